// Runs the engine's micro benchmarks: `dotnet run -c Release --project bench/Gloamwick.Bench`. The
// reports go to BenchmarkDotNet.Artifacts beside this project (ignored by git), never into the
// folder the command was started from, which is usually the repository's root.
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Running;

var artifacts = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "BenchmarkDotNet.Artifacts");
BenchmarkSwitcher.FromAssembly(typeof(Gloamwick.Bench.FrameBenchmark).Assembly).Run(args, DefaultConfig.Instance.WithArtifactsPath(Path.GetFullPath(artifacts)));
