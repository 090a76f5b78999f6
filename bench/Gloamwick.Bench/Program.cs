// Runs the engine's micro benchmarks: `dotnet run -c Release --project bench/Gloamwick.Bench`.
using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(Gloamwick.Bench.FrameBenchmark).Assembly).Run(args);
