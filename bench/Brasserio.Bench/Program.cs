using BenchmarkDotNet.Running;

if (args.Contains("--goals")) Brasserio.Bench.GoalsReport.Run();
else BenchmarkSwitcher.FromAssembly(typeof(Brasserio.Bench.SavegameBenchmarks).Assembly).Run(args);
