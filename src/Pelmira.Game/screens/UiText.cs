using Pelmira.Game.Model;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Screens;

/// <summary>Texts in the game language that more than one screen puts together.</summary>
public static class UiText
{
    private static BalanceController Hub => BalanceController.Instance;

    public static string Of(int textId) => GlobalText.Text[textId];

    public static string Of(int textId, params ReadOnlySpan<object?> values) => Format(Of(textId), values);

    /// <summary>Fills in a text that comes from another table than the UI's.</summary>
    public static string Format(string format, params ReadOnlySpan<object?> values) => string.Format(NumberText.Format, format, values);

    public static string MinutesAndSeconds(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    public static string HoursMinutesAndSeconds(int seconds) => $"{seconds / 3600:00}:{MinutesAndSeconds(seconds % 3600)}";

    /// <summary>A present's effect, followed by the damage that it adds in the words of <paramref name="damageText"/>.</summary>
    public static string PresentEffect(PresentScript.PresentItemInfo present, float effect, int damage, int damageText)
    {
        int bonus = (int)MathF.Round((float)(damage * (1.0 + Hub.m_fPresentAllDPS)));
        return string.Format(present.m_strEffectDesc, NumberText.General(effect)) + Of(damageText, Hub.MakeNumberUnit(bonus));
    }

    /// <summary>What harvesting a flower would pay now, or null for a kind of reward that is not known.</summary>
    public static (string Icon, string Amount)? Harvest(FlowerScript.FlowerItemInfo flower) => flower.m_iRewardType switch
    {
        FlowerReward.Gold => (PictureId.Coin, Hub.MakeNumberUnit(Hub.GetMonsterRewardGold(Hub.data.m_iStage, false, true) * flower.m_iRewardValue)),
        FlowerReward.Intimacy => (PictureId.Intimacy, $"{Math.Floor(flower.m_iRewardValue * (1 + Hub.m_fPetIntimacyBonus))}"),
        FlowerReward.Cash => (PictureId.Ruby, $"{flower.m_iRewardValue}"),
        _ => null,
    };
}
