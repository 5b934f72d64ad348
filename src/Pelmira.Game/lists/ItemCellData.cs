namespace Pelmira.Game.Lists;

/// <summary>A row of a <see cref="UIReuseGrid"/>.</summary>
public interface IReuseCellData
{
    /// <summary>The row's position in its list.</summary>
    int Index { get; set; }
}

/// <summary>The row of every list. Each list fills the fields that its cells draw.</summary>
public sealed class ItemCellData : IReuseCellData
{
    public int Index { get; set; }

    public string m_IconName { get; set; } = "";
    public string m_Title { get; set; } = "";
    public string m_Level { get; set; } = "";

    /// <summary>An unlock condition or a state.</summary>
    public string m_Value { get; set; } = "";

    public string m_Description { get; set; } = "";

    /// <summary>What the row's button gives.</summary>
    public string m_Upgrade { get; set; } = "";

    public string m_Cost { get; set; } = "";

    /// <summary>The price on the row's button as a number, for the button's <see cref="Offer"/>.</summary>
    public double m_fPrice { get; set; }

    /// <summary>What the row's button buys, where that can change under the same row: a level, a rune, a passage, the present in a slot.</summary>
    public int m_iOfferKind { get; set; }

    /// <summary>A number to draw from: the runes bought, a seed type, a challenge's tier.</summary>
    public int m_iLevel { get; set; }

    /// <summary>The item's key in its table.</summary>
    public int m_iDataIndex { get; set; }

    public bool m_bButtonEnabled { get; set; }

    /// <summary>False draws the row locked, done or dimmed.</summary>
    public bool m_bCellEnabled { get; set; }
}

/// <summary>The kinds of purchase that a row's button can change between, for <see cref="ItemCellData.m_iOfferKind"/>.</summary>
public static class OfferKind
{
    public const int Level = 0;
    public const int Learn = 1;
    public const int Passage = 2;

    /// <summary>Each rune is a purchase of its own, bought alone or with the levels that it lacks.</summary>
    public static int Rune(int rune, bool withLevels) => 16 + (2 * rune) + (withLevels ? 1 : 0);
}
