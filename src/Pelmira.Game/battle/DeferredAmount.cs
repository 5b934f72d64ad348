using Pelmira.Game.Model;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Battle;

/// <summary>An amount on a label that is often hidden. It is spelled out only when the label is read.</summary>
internal sealed class DeferredAmount
{
    private readonly Func<string> source;
    private (double Amount, int Language) wanted, spelled;
    private string? text;

    public DeferredAmount() => source = Spell;

    public void Write(Label label, double amount)
    {
        wanted = (amount, ScriptTool.m_iLanguage);
        label.Source = source;
    }

    private string Spell()
    {
        if (text is null || spelled != wanted)
        {
            spelled = wanted;
            text = BalanceController.Instance.MakeNumberUnit(wanted.Amount, text);
        }

        return text;
    }
}
