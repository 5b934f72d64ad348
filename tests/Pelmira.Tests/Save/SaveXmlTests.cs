/*
 * Pins the XML text form of a save: what ToXml writes, what FromXml reads back and which texts it
 * refuses. One test compares the text literally, down to spacing and element order. Another sends
 * a fully populated record through copy, text and back, and compares the two ends by their printed
 * values. The rest feed hand-written XML to the reader to separate what it tolerates from what
 * makes it throw FormatException.
 */
using System.Xml.Linq;

namespace Pelmira.Tests.Save;

public sealed class SaveXmlTests
{
    public SaveXmlTests() => HeadlessGame.StartScene();

    [Fact]
    public void TheTextKeepsItsForm()
    {
        // A huge double and an infinity show the number forms: 1E+300 in exponent form, and INF as
        // XML spells it.
        string xml = new GameSaveData { m_fHeart = 1e300, m_fGold = double.PositiveInfinity }.ToXml();

        Assert.StartsWith(
            """
            <?xml version="1.0" encoding="utf-16"?>
            <GameSaveData >
              <m_fHeart>1E+300</m_fHeart>
              <m_iCash>0</m_iCash>
              <m_iPresents>
                <int>0</int>
            """,
            xml);
        Assert.Contains("<m_fGold>INF</m_fGold>", xml);
        Assert.Contains("<m_fCashSkillUseTime>\n    <float>0</float>\n  </m_fCashSkillUseTime>", xml);
        Assert.EndsWith("  <m_bTimeFault>false</m_bTimeFault>\n  <m_sUserID />\n</GameSaveData>", xml);
        Assert.Equal(66, XElement.Parse(xml).Elements().Count());
    }

    [Fact]
    public void EverythingButTheUserIdTravelsExactly()
    {
        GameSaveEncData sent = States.Distinct();
        (sent.m_fGold, sent.m_fHeart, sent.m_fEventTime) = (Math.PI * 1e200, double.NaN, 1 / 3f);
        // SetValue leaves the user id behind, so the receiving record gets it by hand below;
        // otherwise the final comparison would fail on that one value.
        var copy = new GameSaveData();
        copy.SetValue(sent);
        Assert.Empty(copy.m_sUserID);

        var received = new GameSaveEncData { m_sUserID = sent.m_sUserID };
        received.SetValue(GameSaveData.FromXml(copy.ToXml()));
        Assert.Equal(States.Values(sent), States.Values(received));
    }

    [Fact]
    public void AbsentUnknownAndSurplusElementsAreTolerated()
    {
        var data = new GameSaveEncData();
        data.SetValue(GameSaveData.FromXml("""
            <GameSaveData>
              <m_fCashSkillUseTime><float>7</float><float>8</float></m_fCashSkillUseTime><later><int>1</int></later><m_iCash>3</m_iCash>
            </GameSaveData>
            """));

        // The array holds one item, so 7 is kept and the surplus 8 dropped. Stage 1 and orb level
        // -1 below are what absent elements leave in place.
        Assert.Equal([7f], data.m_fCashSkillUseTime);
        Assert.Equal((3, 1, -1), (data.m_iCash, data.m_iStage, data.m_iOrbLevel[32]));
    }

    /// <summary>
    /// A list that is too short is refused, though a longer one is accepted above. The entity in
    /// the last case would expand to a valid 3, so it is the DOCTYPE that is refused.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<Other />")]
    [InlineData("<GameSaveData><m_iCash>3</m_iCash>")]
    [InlineData("<GameSaveData /> <!-- --> <more>")]
    [InlineData("<GameSaveData><m_iCash>1.5</m_iCash></GameSaveData>")]
    [InlineData("<GameSaveData><m_iOrbLevel><int>1</int></m_iOrbLevel></GameSaveData>")]
    [InlineData("<GameSaveData><m_iOrbLevel /></GameSaveData>")]
    [InlineData("<!DOCTYPE GameSaveData [<!ENTITY n '3'>]><GameSaveData><m_iCash>&n;</m_iCash></GameSaveData>")]
    public void ABrokenTextIsRefused(string xml) => Assert.Throws<FormatException>(() => GameSaveData.FromXml(xml));
}
