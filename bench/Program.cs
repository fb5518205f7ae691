/*
 * Chooses by the first argument between a bare window, the level tables and, failing those,
 * BenchmarkDotNet, which gets the arguments unchanged.
 */
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Gigglewick.Bench;
using Gigglewick.Playtest;

if (args is [LaunchBenchmarks.BareWindowSwitch])
{
    LaunchBenchmarks.ShowBareWindow();
    return;
}

if (args is [LevelBudgets.Command, .. var ids])
{
    LevelBudgets.Print(PlayOptions.RealGame, ids);
    return;
}

if (args is [LevelBudgets.DrawCommand, .. var drawn])
{
    LevelBudgets.PrintDrawWork(PlayOptions.RealGame, drawn);
    return;
}

// LevelBudgets.Print starts this mode itself, in a child process whose output it relays.
if (args is [LevelBudgets.MemoryCommand, .. var measured])
{
    LevelBudgets.PrintMemory(PlayOptions.RealGame, measured);
    return;
}

// The benchmarks run inside this process, with no separate program built for them.
var config = DefaultConfig.Instance
    .AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance))
    .AddDiagnoser(MemoryDiagnoser.Default)
    .WithOptions(ConfigOptions.DisableLogFile);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, config);
