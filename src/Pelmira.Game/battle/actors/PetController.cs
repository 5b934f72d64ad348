using Pelmira.Game.Model;

namespace Pelmira.Game.Battle;

/// <summary>Shows the pets that the player owns. Their bonuses are the hub's.</summary>
public sealed class PetController : SceneSingleton<PetController>
{
    public required IReadOnlyList<SceneObject> m_PetModels { get; init; }

    public required IReadOnlyList<Animator> m_PetAnimators { get; init; }

    /// <summary>Just above the gold pet.</summary>
    public Vector3 m_vCoinPosition { get; private set; }

    public void RefreshPets()
    {
        for (int pet = 0; pet < BalanceController.MAX_PETS; pet++)
        {
            m_PetModels[pet].SetActive(BalanceController.Data.m_iPetLevel[pet] > 0);
        }
    }

    public void SetAttackAni(int iIndex, bool bFlag) => m_PetAnimators[iIndex].SetBool("bAttack", bFlag);

    protected override void OnFirstFrame() => m_vCoinPosition = m_PetModels[PetId.Gold].Position + Vector3.UnitY;
}
