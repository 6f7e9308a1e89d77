using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(Brasserio.Bench.SavegameBenchmarks).Assembly).Run(args);
