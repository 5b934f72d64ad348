namespace Pelmira.Game.Model;

// The chain that turns the record into bonus rates, damage and prices.
public sealed partial class BalanceController
{
    /// <summary>The order matters: each step reads what the steps before it have set.</summary>
    public void CalcStatus()
    {
        CalcPetBonusRate();
        CalcStaffBonusRate();
        CalcPresentBonusRate();
        CalcCostumeBonus();
        CalcOrbUpgrade();
        CalcTapUpgrade();
        CalcPresentUpgrade();
        CalcPetUpgrade();
    }
}
