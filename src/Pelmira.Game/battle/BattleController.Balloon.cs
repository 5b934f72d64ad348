/*
 * Keeps two copies of the talk balloon, one for each layout of the view, and shows at most one.
 * m_bShowTalkBalloon says whether it is up, and RefreshTalkBalloon applies that to both copies, so
 * it must run after the flag or the layout changes. ShowTalkBalloon raises the flag, chooses a
 * line and restarts the tweens; a tap pays intimacy and lowers the flag.
 */
using Pelmira.Game.Model;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Battle;

// The heroine's talk balloon. The hub's timer raises it, and a tap pays intimacy.
public sealed partial class BattleController
{
    private const int IntimacyForTip = 10;

    public bool m_bShowTalkBalloon { get; set; }

    private Button BalloonInView => m_TalkBalloon[BattleView.IsBesideTab ? 1 : 0];

    public void RefreshTalkBalloon()
    {
        foreach (Button balloon in m_TalkBalloon)
        {
            balloon.Object.SetActive(m_bShowTalkBalloon && balloon == BalloonInView);
        }
    }

    public void ShowTalkBalloon()
    {
        m_bShowTalkBalloon = true;
        RefreshTalkBalloon();
        SetTalkBalloonSpeech();
        foreach (Button balloon in m_TalkBalloon)
        {
            // The tween takes a balloon away. The one out of view is simply there when the view changes.
            ScaleTween pop = balloon.Object.Require<ScaleTween>();
            pop.Factor = balloon == BalloonInView ? 1 : 0;
            pop.PlayReverse();
            balloon.Object.Require<TalkBalloonButton>().m_bEnabled = true;
        }
    }

    public void SetTalkBalloonSpeech()
    {
        // With no line to choose from, the earlier text stays. Otherwise both copies get the same
        // line, so a change of layout does not change her words.
        if (ChooseSpeech() is { } line)
        {
            foreach (Label label in m_HUDTalkBalloonText)
            {
                label.Text = line;
            }
        }
    }

    public void TapTalkBalloon()
    {
        Hub.AddIntimacy(1);
        RefreshHUD();
        // Checked after the payment, so the tap that brings intimacy from 9 to 10 already asks for
        // the tip.
        if (Data.m_fIntimacy >= IntimacyForTip)
        {
            Hub.ShowTutorial(TipId.Intimacy);
        }

        LowerTalkBalloon();
    }

    private static string? ChooseSpeech()
    {
        if (Data is { m_fIntimacy: 0, m_iStage: <= 1, m_iTotalRebirth: 0 })
        {
            return GlobalText.Text[TextId.FirstTalk];
        }

        // The love grade is added to the first level's type, so grade 0 gives SPEECH_LEVEL1 and
        // grade 2 the type two places on. The level types must therefore stay consecutive and in
        // order of grade.
        SpeechScript.SPEECH_TYPE type =
            GameRandom.Value() < 0.5f ? SpeechScript.SPEECH_TYPE.SPEECH_BASE : SpeechScript.SPEECH_TYPE.SPEECH_LEVEL1 + Hub.GetLoveGrade();
        IReadOnlyList<SpeechScript.SpeechItemInfo> lines = SpeechScript.Instance.m_SpeechItemInfo[(int)type];
        return lines.Count == 0 ? null : lines[GameRandom.Range(0, lines.Count)].m_strTalk;
    }

    private void LowerTalkBalloon()
    {
        m_bShowTalkBalloon = false;
        RefreshTalkBalloon();
    }
}
