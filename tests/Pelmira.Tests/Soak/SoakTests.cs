/*
 * Plays three games' worth of seeded random input; the report explains a failure.
 */
namespace Pelmira.Tests.Soak;

public sealed class SoakTests
{
    [Fact]
    public void RandomPlayBreaksNothing()
    {
        var report = new StringWriter();
        Assert.True(PlaySoak.Run(seed: 1, inputs: 3 * PlaySoak.InputsPerGame, report), report.ToString());
    }
}
