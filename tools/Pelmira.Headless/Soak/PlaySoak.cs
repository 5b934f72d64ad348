/*
 * Splits a number of inputs into games, plays each with its own RandomPlayer on a few threads, and
 * reports what went wrong. The players share one coverage record and one bag of failures, which is
 * why the bag is a concurrent one. An exception ends only the game it came from; once all are
 * done, failures with the same message are reported as one.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pelmira.Lab;

/// <summary>Plays many short games at random. Each follows from its own seed alone, so a failure repeats in seconds.</summary>
public static class PlaySoak
{
    public const int InputsPerGame = 2000;

    private const int Threads = 3;

    /// <returns>Whether every game passed.</returns>
    public static bool Run(int seed, int inputs, TextWriter output)
    {
        // Rounds up, so the last game takes the remainder: 4500 inputs make three games of 2000,
        // 2000 and 500.
        int games = (inputs + InputsPerGame - 1) / InputsPerGame;
        output.WriteLine($"Play soak, seed {seed}: {inputs} inputs in {games} games");

        var clock = Stopwatch.StartNew();
        var coverage = new SoakCoverage();
        var failures = new ConcurrentBag<Failure>();
        Parallel.For(0, games, new ParallelOptions { MaxDegreeOfParallelism = Threads }, game =>
        {
            // Game 3 of seed 10 is the first game of seed 13, which is what lets Report name a
            // single seed to repeat a failure.
            var player = new RandomPlayer(seed + game, coverage);
            try
            {
                player.Play(Math.Min(InputsPerGame, inputs - game * InputsPerGame));
            }
            catch (Exception exception)
            {
                // Caught inside the loop's body, since an exception that left it would stop
                // Parallel.For from starting further games.
                failures.Add(new Failure(seed + game, player.Inputs, exception.GetBaseException(), [.. player.LastInputs]));
            }
        });

        coverage.Report(output);
        foreach (Failure[] alike in failures.GroupBy(failure => failure.Cause.Message).Select(group => group.ToArray()))
        {
            // The game that failed after the fewest inputs stands for its group, as the quickest
            // to repeat.
            alike.MinBy(failure => failure.Inputs)!.Report(alike.Length, output);
        }

        output.WriteLine($"{games - failures.Count} of {games} games passed, in {clock.Elapsed.TotalSeconds:0} s.");
        return failures.IsEmpty;
    }

    private sealed record Failure(int Seed, int Inputs, Exception Cause, string[] LastInputs)
    {
        public void Report(int games, TextWriter output)
        {
            // A game that fails while starting has made 0 inputs, and a run of 0 inputs would play
            // no game at all, hence at least 1.
            output.WriteLine($"FAILED in {games} game(s). To repeat: ./lab soak {Math.Max(Inputs, 1)} 0 {Seed}");
            Array.ForEach(LastInputs, input => output.WriteLine($"  {input}"));
            output.WriteLine(Cause is SoakException ? Cause.Message : Cause.ToString());
            output.WriteLine();
        }
    }
}

/// <summary>The game ran on, but in a state that it must never be in.</summary>
internal sealed class SoakException(string message) : Exception(message)
{
    public static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new SoakException(otherwise);
        }
    }
}
