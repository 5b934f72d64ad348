/*
 * Adds the round buttons of the battle's HUD, the knight timer and the skill bar. The Add methods
 * are run by Build, hang their objects on the shared hud layer and store the parts that change in
 * play in fields of the battle controller. Handlers are passed as functions from a MainButton to
 * one of its methods, so a local Add can serve several buttons. Arrays handed over here are read
 * by index, so the order of their entries matters more than the place on the screen.
 */
using Pelmira.Game.Battle;
using Pelmira.Game.Model;
using Pelmira.Game.Screens;

namespace Pelmira.Game.Scenes;

// The buttons round the edge of the battle.
public sealed partial class HudBuilder
{
    private const float MenuButtonSize = 100;
    /// <summary>
    /// Ten more than the size, which leaves a gap of 10 between neighbours.
    /// </summary>
    private const float MenuButtonPitch = 110;

    // It looks the same when disabled, so that only the medallion dims and the ring and the time stay bright.
    private static readonly ButtonLook SkillDisc = new("ui_disc", "ui_disc", TextStyle.Outlined);

    /// <summary>
    /// Indexed by slot in AddSkills, so it needs at least MAX_SKILLS entries in slot order; a
    /// shorter array would throw while the HUD is being built.
    /// </summary>
    private static readonly Func<MainButton, Action>[] SkillHandlers =
    [
        handler => handler.OnClickSkill1,
        handler => handler.OnClickSkill2,
        handler => handler.OnClickSkill3,
        handler => handler.OnClickSkill4,
        handler => handler.OnClickSkill5,
        handler => handler.OnClickSkill6,
    ];

    private void AddMenuButtons()
    {
        Add(0, "MenuButton", ButtonLook.Plum, "icon_menu", handler => handler.OnClickMenu);
        battle.m_MenuAlerts =
        [
            Add(1, "Challenges", ButtonLook.Blue, "icon_challenge", handler => handler.OnClickAchievement).AddAlert(42).Object,
            Add(2, "DailyReward", ButtonLook.Rose, "icon_daily_reward", handler => handler.OnClickDailyReward).AddAlert(42).Object,
        ];

        // Counts leftwards from the top right corner: positions 0, 1 and 2 give x = -66, -176 and
        // -286.
        SceneObject Add(int fromRight, string name, ButtonLook look, string icon, Func<MainButton, Action> handler) =>
            hud.AddIconButton(name, look.Round, icon, MenuButtonSize)
                .Pin(Side.TopRight, -66 - fromRight * MenuButtonPitch, -60).OnClick(handler).Object;
    }

    // The offline gold is lowest, where its coins come from.
    private void AddSideButtons()
    {
        // The place in the array is not the row: the offline reward comes first but stands in row
        // 2. Keep this order in step with PushButton, whose values index the alerts below.
        battle.m_PushButtons =
        [
            Add(2, "OfflineReward", ButtonLook.Gold, "icon_offline", handler => handler.OnClickOfflineReward),
            Add(0, "DailyQuests", ButtonLook.Cream, "icon_daily_quest", handler => handler.OnClickDailyQuest),
            Add(1, "Tower", ButtonLook.Plum, "icon_tower", handler => handler.OnClickEventPopup),
        ];
        // Made from the buttons in their own order, so one index finds both a button and its
        // alert.
        battle.m_PushButtonAlearts = [.. battle.m_PushButtons.Select(button => button.Object.AddAlert())];
        battle.m_PushButtonAlearts[PushButton.OfflineReward].Object.SetActive(true);

        Button Add(int row, string name, ButtonLook look, string icon, Func<MainButton, Action> handler)
        {
            // The berth keeps the place on the screen and the button inside it does the sliding,
            // so the tween can work with offsets from zero.
            SceneObject berth = hud.AddPanel($"{name}Berth")
                .Pin(Side.TopLeft, Layout.Margin + Layout.SideButtonSize / 2, -Layout.SideButtonsTop - row * Layout.SideButtonPitch).Object;
            Button button = berth.AddIconButton(name, look.Round, icon, Layout.SideButtonSize).OnClick(handler);
            // Factor 0 is the From end of the slide, 170 to the left of the berth, where the
            // button waits until the tween is played.
            button.Object.Add(SlideIn(from: -170)).Factor = 0;
            return button;
        }
    }

    private void AddKnightTimer()
    {
        SceneObject berth = hud.AddPanel("KnightBerth").Pin(Side.BottomRight, -140, Layout.BottomBarHeight + 30).Object;
        battle.m_HUDCashKnightTimeLeft = berth.AddCounter("KnightTime", PictureId.CashSkill(CashSkillId.Knight), CounterWidth, 0, 0);
        // The tween goes on the label's parent, the whole counter, so that the icon travels with
        // the time.
        battle.m_HUDCashKnightTimerTweenPos = battle.m_HUDCashKnightTimeLeft.Object.Parent!.Add(SlideIn(from: 320));
        battle.m_HUDCashKnightTimerTweenPos.Factor = 0;
    }

    private void AddSkills()
    {
        const float Size = Layout.SkillButtonSize;
        const int Count = BalanceController.MAX_SKILLS;
        SceneObject bar = hud.AddPanel("Skills").With(Layout.SkillBar).Object;
        (battle.m_SkillButtons, battle.m_SkillCoolTimes) = (new Button[Count], new Label[Count]);
        (battle.m_SkillUseGauge, battle.m_SkillCoolGauge) = (new Sprite[Count], new Sprite[Count]);
        for (int slot = 0; slot < Count; slot++)
        {
            // Centres the row on the bar. For a count of 6, slot 0 lies at -2.5 pitches and slot 5
            // at +2.5; dividing by 2 instead of 2f would give 2 and push the row off centre.
            Button button = battle.m_SkillButtons[slot] = bar.AddButton($"Skill{slot + 1}", SkillDisc, Size, Size)
                .At((slot - (Count - 1) / 2f) * Layout.SkillButtonPitch, 0).OnClick(SkillHandlers[slot]).Hidden();
            SceneObject face = button.Object;
            face.Require<Sprite>().Color = Theme.Border;
            // Both gauges are discs of the same size, and the green one, added second, lies over
            // the gold one.
            battle.m_SkillCoolGauge[slot] = AddRing(face, Theme.Gold, FillDirection.Clockwise);
            battle.m_SkillUseGauge[slot] = AddRing(face, Theme.Green.Lighter(0.3f), FillDirection.Anticlockwise).Hidden();
            // Covers the middle of the two gauges: a disc of Size - 24 on one of Size - 8 leaves a
            // rim 8 wide.
            face.AddIcon("ui_disc", Size - 24).Tinted(Theme.Border);
            face.AddIcon(PictureId.WeaponRow(slot + 1), Size - 22).With(new DimmedWhileBusy(button, battle.m_SkillUseGauge[slot]));
            battle.m_SkillCoolTimes[slot] = face.AddLabel("Time", TextStyle.Outlined.Sized(34), Size, 46).At(0, -30).Hidden();
        }

        static Sprite AddRing(SceneObject face, Color color, FillDirection direction)
        {
            Sprite ring = face.AddIcon("ui_disc", Size - 8).Tinted(color);
            ring.FillDirection = direction;
            return ring;
        }
    }

    /// <summary>
    /// A negative offset brings the object in from the left, a positive one from the right. A new
    /// tween is made per call because each belongs to one object.
    /// </summary>
    private static PositionTween SlideIn(float from) => new() { From = new Vector3(from, 0, 0), Duration = 0.45f, Ease = Ease.Overshoot };

    /// <summary>
    /// Sits on the medallion and reads the state of its slot afresh in each late frame, so a colour
    /// set on that sprite from elsewhere does not last. A disabled button whose use gauge still
    /// runs stays white; once the gauge has stopped too, the medallion dims.
    /// </summary>
    private sealed class DimmedWhileBusy(Button button, Sprite runningGauge) : Component
    {
        private static readonly Color Dim = new(0.45f, 0.4f, 0.55f);

        protected override void OnLateFrame() =>
            Object.Require<Sprite>().Color = button.Enabled || runningGauge.IsRunning ? Color.White : Dim;
    }
}
