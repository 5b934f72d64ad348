/*
 * Builds the contents of one card on each of four tabs and returns a cell that holds the widgets
 * to fill in later. A public method adds the icon, the texts and the level, then the offers, and
 * wires the buttons to their handlers. Weapon and orb cards also get a hidden tray and hidden
 * multi-buy offers, which stand to the left of the main offer. Children added later lie over
 * earlier ones, so the order of the calls is part of the layout. No state is kept between calls.
 */
using Pelmira.Game.Lists;
using Pelmira.Game.Model;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

/// <summary>The cards of the weapon, magic, present and skill tabs: an icon, what the item is and does, and its offer on the right.</summary>
public static class UpgradeRows
{
    public const int Height = 150;
    /// <summary>
    /// Taller by 36 to make room for the strip of runes under the text.
    /// </summary>
    public const int OrbHeight = 186;

    private const float IconSize = 108;
    /// <summary>
    /// Measured from the card's left edge: the icon spans 16 to 124, which leaves 12 before the
    /// text.
    /// </summary>
    private const float IconCentre = 70;
    private const float TextLeft = 136;
    /// <summary>
    /// An inset from the card's right edge, which ends the text 6 short of a full-width offer.
    /// </summary>
    private const float TextRight = Kit.OfferWidth + Kit.OfferMargin + 6;
    /// <summary>
    /// Negative because it is measured from the card's right edge, with the offer's own edge at the
    /// margin.
    /// </summary>
    private const float OfferCentre = -Kit.OfferMargin - Kit.OfferWidth / 2;
    private const float OfferHeight = 112;
    /// <summary>
    /// The distance between multi-buy centres. The offers are 4 narrower, which is the gap between
    /// neighbours.
    /// </summary>
    private const float MultiBuyPitch = 206;
    private const float RuneSize = 46;
    private const float RunePitch = 50;

    private static readonly TextStyle Title = TextStyle.Heading.Sized(33).Left;
    private static readonly TextStyle Effect = TextStyle.Note.Sized(25).Left;
    private static readonly TextStyle RuneNote = Effect with { Wraps = false };

    /// <summary>
    /// The card must already carry a Sprite, which the cell keeps.
    /// </summary>
    public static TabWeaponCell Weapon(SceneObject card)
    {
        const float lift = 3;
        Button icon = AddRowIcon(card, 7).OnClick<TabWeaponButton>(button => button.OnClickDetail);
        Label title = card.AddLine("Title", Title, TextLeft, TextRight, 38, 44);
        Label description = card.AddLine("Description", Effect, TextLeft, TextRight, -17, 70);
        // Shares its box with the description, so the two would overprint each other if both were
        // shown.
        Label purpose = card.AddLine("Purpose", Effect, TextLeft, TextRight, -17, 70);
        SceneObject tray = AddTray(card, lift);
        OfferFace main = AddMainOffer(card, "Buy", ButtonLook.Green, new TabWeaponButton { m_bCheckPress = true }, lift);
        // The index in this array is the slot in GoldUpgradeCell.BulkOfButton, with the main offer
        // at 0. The spread also runs the lazy AddMultiBuys, so the offers are created here, after
        // the tray and thus over it.
        OfferFace[] offers = [main, .. AddMultiBuys<TabWeaponButton, TabWeaponCell>(card, lift)];

        // Over the multi-buy, so that the level is seen to climb.
        Label level = AddLevel(card, -48);
        return new TabWeaponCell
        {
            Card = card.Require<Sprite>(),
            m_Icon = icon,
            m_Title = title,
            m_Level = level,
            m_Description = description,
            m_Description2 = purpose,
            m_Upgrade = main.Upgrade,
            Tray = tray,
            m_Upgrade2 = main.Object.AddLabel("State", TextStyle.Outlined.Sized(32).Wrapped, Kit.OfferWidth - 32, 72).At(0, 5),
            m_Button = [.. offers.Select(offer => offer.Button)],
            m_Cost = [.. offers.Select(offer => offer.Cost)],
            Lock = icon.Object.AddIcon("icon_lock", 52).At(-34, 30).Object,
            m_NewAlert = main.Object.AddAlert(40),
            m_IconEffect = icon.Object.AddFlash(170),
        };
    }

    public static TabMagicCell Orb(SceneObject card)
    {
        // Lifts the icon and the offers clear of the rune strip: the icon's lower edge lies at 22
        // - 54 = -32, above the level pill's upper edge at -37.
        const float lift = 24;
        const float runesY = -56;
        Button icon = AddRowIcon(card, 22).OnClick<TabMagicButton>(button => button.OnClickDetail);
        Label title = card.AddLine("Title", Title, TextLeft, TextRight, 46, 44);
        Label description = card.AddLine("Description", Effect.Sized(28).In(Theme.SkyInk), TextLeft, TextRight, 4, 40);

        card.AddImage("ui_inset", 0, 44).With(Anchor.Over(new Rect(Side.Left, Side.Right), TextLeft - 6, -runesY, Kit.OfferMargin, runesY));
        // Rune centres lie half a pitch into their slots, at 161, 211 and so on. With a size of 46
        // that leaves 4 between runes.
        float[] runeCentres = [.. Enumerable.Range(0, OrbScript.MAX_ORB_SKILLS).Select(slot => TextLeft + (slot + 0.5f) * RunePitch)];
        // Stored as an array because each pass over the Select would add another set of icons to
        // the card.
        Sprite[] runes = [.. runeCentres.Select(x => card.AddIcon("", RuneSize).Named("Rune").Pin(Side.Left, x, runesY))];
        // The note begins 5 beyond its rune's edge (23 + 70 - 65 = 28 from the centre) and so runs
        // over the slots that follow it.
        Label[] opensAt = [.. runes.Select(rune => rune.Object.AddLabel("OpensAt", RuneNote, 130, 36).At(RuneSize / 2 + 70, 0))];
        Label guide = card.AddLine("RuneGuide", RuneNote.Right, TextLeft + 150, 32, runesY, 36).Showing(TextId.RuneGuide);

        // Added before the tray, unlike on a weapon card, so the tray and the multi-buys lie over
        // it where they meet.
        Label level = AddLevel(card, runesY);
        SceneObject tray = AddTray(card, lift);
        // This offer and the next two are pinned to the same spot, so the cell has to show one at
        // a time.
        OfferFace main = AddMainOffer(card, "Buy", ButtonLook.Green, new TabMagicButton { m_bCheckPress = true }, lift);
        // Answers through the same OnClickUpgrade as the main offer, but on a handler of its own
        // without m_bCheckPress set.
        OfferFace rune = AddMainOffer(card, "BuyRune", ButtonLook.Gold, new TabMagicButton(), lift);
        OfferFace direct = card.AddOffer("BuyToRune", ButtonLook.Blue, PictureId.Coin).Pin(Side.Right, OfferCentre, lift);
        direct.Button.OnClick<TabMagicButton>(button => button.OnClickUpgradeSkillDirect);
        OfferFace[] offers = [main, .. AddMultiBuys<TabMagicButton, TabMagicCell>(card, lift)];
        return new TabMagicCell
        {
            m_Icon = icon,
            m_Title = title,
            m_Level = level,
            m_Description = description,
            m_Upgrade = main.Upgrade,
            Tray = tray,
            m_Button = [.. offers.Select(offer => offer.Button)],
            m_Cost = [.. offers.Select(offer => offer.Cost)],
            m_ButtonSkill = rune.Button,
            m_UpgradeSkill = rune.Upgrade,
            m_CostSkill = rune.Cost,
            m_ButtonSkillDirect = direct.Button,
            m_UpgradeSkillDirect = direct.Upgrade,
            m_CostSkillDirect = direct.Cost,
            m_SkillIcons = runes,
            m_SkillUnlockLevel = opensAt,
            m_SkillIconEffect = [.. runes.Select(slot => slot.Object.AddFlash(100))],
            m_RuneGuide = guide,
            m_Check = icon.Object.AddIcon("icon_check", 44).At(38, -32),
            m_Revoluted = icon.Object.AddIcon("icon_crown", 50).At(-34, 40),
            m_NewAlert = main.Object.AddAlert(40),
            m_IconEffect = icon.Object.AddFlash(170),
        };
    }

    /// <summary>
    /// Has one offer and no multi-buy, and its icon is a plain picture that opens no detail.
    /// </summary>
    public static TabSkillCell RubySkill(SceneObject card)
    {
        // 30 narrower and moved right by 15, which keeps the right edge at the margin and frees 30
        // on the left for text.
        OfferFace offer = card.AddOffer("Buy", ButtonLook.Rose, PictureId.Ruby, Kit.OfferWidth - 30).Pin(Side.Right, OfferCentre + 15, 3);
        offer.Button.OnClick<TabSkillButton>(button => button.OnClickUpgrade);
        // Gives the freed width to the text, so that the gap before the offer stays at 6.
        const float right = TextRight - 30;
        return new TabSkillCell
        {
            Tile = card.AddIcon("ui_slot_green", IconSize + 4).Pin(Side.Left, IconCentre, 3).Object,
            m_Icon = card.AddIcon("", IconSize).Named("Icon").Pin(Side.Left, IconCentre, 3),
            m_Title = card.AddLine("Title", Title.Sized(31), TextLeft, right, 46, 40),
            m_Level = card.AddLine("Level", Title.Sized(24).In(Theme.RoseInk), TextLeft, right, 16, 30),
            m_Description = card.AddLine("Description", Effect.Sized(24), TextLeft, right, -27, 58),
            m_Upgrade = offer.Upgrade,
            m_Cost = offer.Cost,
            m_Button = offer.Button,
        };
    }

    /// <summary>
    /// Uses the same narrower offer as a ruby skill, but with an icon that opens the detail and a
    /// level pill.
    /// </summary>
    public static TabPresentCell Present(SceneObject card)
    {
        Button icon = AddRowIcon(card, 10).OnClick<TabPresentButton>(button => button.OnClickDetail);
        OfferFace offer = card.AddOffer("Buy", ButtonLook.Green, PictureId.Heart, Kit.OfferWidth - 30).Pin(Side.Right, OfferCentre + 15, 3);
        return new TabPresentCell
        {
            m_Icon = icon,
            m_Title = card.AddLine("Title", Title.Sized(31), TextLeft, TextRight - 30, 44, 40),
            m_Level = AddLevel(card, -44),
            m_Description = card.AddLine("Description", Effect, TextLeft, TextRight - 30, -16, 84),
            m_Upgrade = offer.Upgrade,
            m_Cost = offer.Cost,
            m_Button = offer.Button.OnClick<TabPresentButton>(button => button.OnClickUpgrade),
            m_IconEffect = icon.Object.AddFlash(170),
        };
    }

    private static Button AddRowIcon(SceneObject card, float y) =>
        card.AddButton("Icon", ButtonLook.Of(""), IconSize, IconSize).Pin(Side.Left, IconCentre, y);

    /// <summary>
    /// Returns the label inside the pill, since the text is what the cell changes.
    /// </summary>
    private static Label AddLevel(SceneObject card, float y) =>
        card.AddImage("ui_pill", 116, 38).Pin(Side.Left, IconCentre - 2, y).Object.AddLabel("Level", TextStyle.Light.Sized(25), 102, 34);

    /// <summary>Covers the row's icon and text while a multi-buy stands there.</summary>
    private static SceneObject AddTray(SceneObject card, float y) =>
        card.AddImage("ui_rounded", Kit.OfferWidth + 2 * MultiBuyPitch + 8, OfferHeight + 8).Named("Tray").Tinted(Theme.Plum).Blocking().Hidden()
            .Pin(Side.Right, OfferCentre - MultiBuyPitch, y).Object;

    /// <summary>
    /// Takes a finished handler, so that the caller can set its properties before it is attached.
    /// The click must go to that same instance.
    /// </summary>
    private static OfferFace AddMainOffer<TCell>(SceneObject card, string name, ButtonLook look, GoldUpgradeButton<TCell> handler, float y)
        where TCell : GoldUpgradeCell
    {
        OfferFace offer = card.AddOffer(name, look, PictureId.Coin).Pin(Side.Right, OfferCentre, y).With(handler);
        offer.Button.OnClick(handler.OnClickUpgrade);
        return offer;
    }

    /// <summary>Both pairs, which cover the row's text beside its button. The larger buy of each stands further out.</summary>
    private static IEnumerable<OfferFace> AddMultiBuys<THandler, TCell>(SceneObject card, float y)
        where THandler : GoldUpgradeButton<TCell>, new()
        where TCell : GoldUpgradeCell
    {
        // Slot 0 is the main offer, which the caller has already made.
        for (int slot = 1; slot < GoldUpgradeCell.BulkOfButton.Length; slot++)
        {
            // Caption, object name and handler all follow from this count, looked up through the
            // slot's entry in BulkOfButton.
            int levels = BalanceController.BulkCounts[GoldUpgradeCell.BulkOfButton[slot]];
            // Odd slots stand half a pitch (103) left of the main offer's edge, even ones a pitch
            // and a half (309). Slots 1 and 3 therefore share a place, as do 2 and 4, so one pair
            // at most can be shown.
            float x = -Kit.OfferMargin - Kit.OfferWidth - MultiBuyPitch * (slot % 2 == 1 ? 0.5f : 1.5f);
            OfferFace offer = card.AddOffer($"Buy{levels}", ButtonLook.Gold, PictureId.Coin, MultiBuyPitch - 4).Pin(Side.Right, x, y).Hidden();
            offer.Upgrade.Showing(TextId.BuyLevels, levels);
            // Any count other than 10 or 100 ends at OnClickUpgrade1000, so a new count needs an
            // arm of its own.
            offer.Button.OnClick<THandler>(button => levels switch
            {
                10 => button.OnClickUpgrade10,
                100 => button.OnClickUpgrade100,
                _ => button.OnClickUpgrade1000,
            });
            yield return offer;
        }
    }
}
