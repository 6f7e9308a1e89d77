/*
 * Runs the first mode whose option is among the arguments, load runs before the goals report,
 * otherwise BenchmarkDotNet's switcher.
 */
using BenchmarkDotNet.Running;

if (args.Contains(Brasserio.Bench.Backend.BackendLoadBenchmark.Option)) return await Brasserio.Bench.Backend.BackendLoadBenchmark.RunAsync(args);
if (args.Contains(Brasserio.Bench.Backend.UploadCrowdBenchmark.Option)) return await Brasserio.Bench.Backend.UploadCrowdBenchmark.RunAsync(args);
// Without --goals, --start-up has no meaning here and passes to the switcher.
if (args.Contains("--goals")) Brasserio.Bench.GoalsReport.Run(startUpOnly: args.Contains("--start-up"));
else BenchmarkSwitcher.FromAssembly(typeof(Brasserio.Bench.SavegameBenchmarks).Assembly).Run(args);
return 0;
