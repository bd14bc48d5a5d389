using Marktide.Bench;
using Marktide.Bench.Bot;
using Marktide.Bench.Duel;
using Marktide.Bench.Soak;

if (args is ["soak", .. var soak])
    return SoakRun.Play(soak);
if (args is ["duel", .. var duel])
    return DuelRun.Play(duel);

// Headless, like the soak: the computer opponent's fairness needs no window.
if (args is ["bot"])
    return BotRun.Play();

// Each case prints lines of "case.figure: number". Ratios are against the floor, drawn again around the case.
var cases = args.Length > 0 ? args : BenchRun.Cases;
var unknown = cases.Except(BenchRun.Cases).ToList();
if (unknown.Count > 0)
{
    Console.Error.WriteLine($"Unknown case: {string.Join(", ", unknown)}. Cases: {string.Join(", ", BenchRun.Cases)}.");
    return 2;
}
using var run = new BenchRun();
foreach (var name in cases)
    run.Play(name);
return 0;
