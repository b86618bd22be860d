using BenchmarkDotNet.Running;

namespace Driplet.Benchmarks;

public static class Program
{
    // dotnet run -c Release --project bench/Driplet.Benchmarks -- --filter '*' --job short
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
