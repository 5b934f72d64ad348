/*
 * Checks how the hub turns amounts into short text with a unit, and what it charges for the same
 * amount. The digits beyond those shown are cut, so that a price read on screen is the price paid.
 * The hub comes from a new game, and the language test switches the global language between two
 * readings of the same samples.
 */
namespace Pelmira.Tests.Model;

public class NumberTests
{
    private readonly BalanceController hub = HeadlessGame.Start(PreparedSaves.NewGame).Hub;

    /// <summary>
    /// Below zero the two results differ: -5.7 is shown as -5, its fraction dropped, but counts as
    /// -6, the next whole number down.
    /// </summary>
    [Theory]
    [InlineData(0, "0", 0)]
    [InlineData(-5.7, "-5", -6)]
    [InlineData(999.99, "999", 999)]
    [InlineData(1239.99, "1.23a", 1230)]
    [InlineData(999_999, "999.99a", 999_990)]
    [InlineData(1e6, "1.00b", 1e6)]
    [InlineData(4.567e78, "4.56z", 4.56e78)]
    [InlineData(4.567e81, "4.56aa", 4.56e81)]
    [InlineData(9.999e305, "999.90cw", 9.999e305)]
    [InlineData(5.0001e307, "50.00cx", 5e307)]
    public void AmountsAreCutNotRounded(double amount, string shown, double charged)
    {
        Assert.Equal(shown, hub.MakeNumberUnit(amount));
        Assert.Equal(charged, hub.MakeNumberSimple(amount), Math.Abs(charged) * 2e-5);
    }

    [Fact]
    public void RoundAmountsNeverLoseAHundredth()
    {
        for (int hundredths = 100; hundredths < 100_000; hundredths++)
        {
            // From 1000 ("1.00a") to 999,990 ("999.99a") in steps of ten. A plain cut after a
            // binary division could show one hundredth too little.
            Assert.Equal($"{hundredths / 100}.{hundredths % 100:00}a", hub.MakeNumberUnit(hundredths * 10.0));
        }
    }

    [Fact]
    public void SpanishHasItsOwnSeparatorsAndNoLanguageShowsBinaryNoise()
    {
        Assert.Equal(["1.23a", "1,234,567", "7", "0.3"], Samples());
        ScriptTool.ChanegLanguage(LANGUAGES.SPANISH);
        Assert.Equal(["1,23a", "1.234.567", "7", "0,3"], Samples());

        // Evaluated anew at each call, so the second reading uses the language set in between.
        string[] Samples() =>
            [hub.MakeNumberUnit(1234.0), hub.MakeNumberUnit(1_234_567), NumberText.General(0.07 * 100), NumberText.General(0.1f * 3)];
    }
}
