/*
 * Builds the bar at the top of the battle, with the health gauge and the stage badge in the first
 * row. Below them, at almost the same spot, lie the step counter, the boss timer and the call to
 * the boss, with the retreat button to their right. AddFightBar creates the moving panel, lets
 * AddHealth and AddStage fill it, and stores the parts in the battle controller's fields.
 */
using Pelmira.Game.Battle;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

// The bar at the top: the stage, the monster's health, and the way to or from its boss.
public sealed partial class HudBuilder
{
    private const float HealthWidth = 600;

    // Under the right half of the health bar, beside the gold counter.
    private const float SecondRowX = 420;
    private const float SecondRowY = -100;

    private void AddFightBar()
    {
        SceneObject top = hud.AddPanel("Top").Pin(Side.Top, 0, -56).Object;
        // The outer panel is pinned to the edge, while this one is moved by FollowsBattleView: to
        // -18 in the full view and to 0 beside a tab.
        SceneObject bar = top.AddPanel("FightBar").With(new FollowsBattleView((-18, 0), (0, 0))).Object;
        AddHealth(bar);
        AddStage(bar);

        Label step = bar.AddCounter("Step", "icon_boss", 220, SecondRowX + 30, SecondRowY);
        battle.m_HUDStage = step.Object.Parent!.Add(new HudCounter(step));

        battle.m_HUDBossTimerBar = bar.AddGauge("BossTime", Theme.Sky, 270, 50, SecondRowX + 14, SecondRowY);
        // The gauge's parent holds the track, the clock and the seconds, so switching this one
        // object shows or hides the whole timer.
        SceneObject clock = battle.m_HUDBossGaugeUI = battle.m_HUDBossTimerBar.Object.Parent!;
        clock.AddIcon("icon_clock", 64).Pin(Side.Left, 4, 2);
        battle.m_HUDBossTimer = clock.AddLabel("Seconds", TextStyle.Outlined.Sized(34), 150, 46).At(10, 0);

        battle.m_HUDBossLeaveButton = AddBossButton(bar, "Retreat", ButtonLook.Plum, "icon_retreat", TextId.Retreat, 240, 80)
            .At(SecondRowX + 280, SecondRowY - 2).OnClick<MainButton>(handler => handler.OnClickBossLeave).Hidden().Object;

        // The throb and the hiding apply to this panel rather than to the button, so the button
        // inside keeps its own scale.
        battle.m_HUDBossEnterButton = bar.AddPanel("BossCall").At(SecondRowX + 12, SecondRowY + 2).With(Throb(1.05f)).Hidden().Object;
        AddBossButton(battle.m_HUDBossEnterButton, "FightBoss", ButtonLook.Ruby, "icon_boss", TextId.FightBoss, 330, 92)
            .OnClick<MainButton>(handler => handler.OnClickBossEnter);
    }

    private void AddHealth(SceneObject bar)
    {
        // Half the width less 28 keeps the left end at -28 whatever the width: 600 gives a centre
        // of 272.
        battle.m_HUDMonsterHPBar = bar.AddGauge("Health", Theme.Ruby.Lighter(0.1f), HealthWidth, 68, HealthWidth / 2 - 28, 0);
        SceneObject track = battle.m_HUDMonsterHPBar.Object.Parent!;
        // The name fills 32 to 402 of the 600 and the health figure 404 to 574, so a change to one
        // width has to be matched in the other.
        battle.m_HUDMonsterName = track.AddLabel("Name", TextStyle.Outlined.Sized(34).Left, 370, 50).Pin(Side.Left, 217, 0);
        battle.m_HUDMonsterHP = track.AddLabel("HP", TextStyle.Outlined.Sized(34).Right, 170, 50).Pin(Side.Right, -111, 0);
    }

    private void AddStage(SceneObject bar)
    {
        SceneObject badge = bar.AddImage("ui_panel", 148, 116).Named("Stage").At(-112, -14).Object;
        TextStyle number = TextStyle.Outlined.Sized(50).In(Theme.Gold);
        SceneObject days = (battle.m_HUDDays = badge.AddLabel("Number", number, 124, 62).At(0, -12)).Object;
        days.AddCaption(TextId.Stage, TextStyle.Light.Sized(24).In(Theme.Lilac), 120, 32).At(0, 40);
        // The caption is a child of the number, so it grows along with it in this tween.
        battle.m_HUDDaysTweenScale = days.Add(new ScaleTween { From = new Vector3(1.45f), Duration = 0.6f, Ease = Ease.Bounce });
        battle.m_HUDDaysTweenColor = days.Add(new ColorTween { To = Theme.Gold, Duration = 1, Ease = Ease.In });
        battle.m_HUDDayMAX = badge.AddLabel("Special", number.Sized(38).Wrapped, 122, 92).At(0, 2).Hidden();
    }

    private static Button AddBossButton(SceneObject parent, string name, ButtonLook look, string icon, int textId, float width, float height)
    {
        Button button = parent.AddButton(name, look, width, height);
        // Sets the size after the text, in place of the one that the look brings.
        button.AddFaceLabel(look, icon).Showing(textId).FontSize = 32;
        return button;
    }
}
