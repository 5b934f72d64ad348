using Pelmira.Game.Model;
using Pelmira.Game.Screens;

namespace Pelmira.Game.Battle;

/// <summary>The heroine, who is in the scene three times over: in the battle, in the dress room and in the flower room.</summary>
public sealed partial class PelmiraController : SceneSingleton<PelmiraController>
{
    public static readonly Vector3 BattleSpot = new(96.6f, 0, -0.34f);
    public static readonly Vector3 DressRoomSpot = new(59.57f, 0, -2.23f);

    private Animator? m_PelmiraAnimator;
    private Animator m_PelmiraInDressRoomAnimator = null!;
    private float m_fAttackSpeed = 1;
    private Quaternion m_qPrevAngle = Rotations.Euler(0, 19.3f, 0);
    private AnimationState m_PrevStateInfo;

    /// <summary>Her battle models, by costume.</summary>
    public required IReadOnlyList<Template> m_Costumes { get; init; }

    /// <summary>Her models for both rooms, by costume.</summary>
    public required IReadOnlyList<Template> m_CostumesInDressRoom { get; init; }

    public required SceneObject m_DressRoomRoot { get; init; }

    public required SceneObject m_FlowerRoomRoot { get; init; }

    /// <summary>Her scale in the flower room, whose close view must hold her tallest hat.</summary>
    public float FlowerRoomSize { get; init; } = 1;

    /// <summary>Her battle model.</summary>
    public SceneObject m_Pelmira { get; private set; } = null!;

    public SceneObject? m_PelmiraInDressRoom { get; private set; }

    public SceneObject? m_PelmiraInFlowerRoom { get; private set; }

    public void RefreshPelmira() => Wear(BalanceController.Data.m_iCurrCostume);

    public void SetPelmira(int iIndex)
    {
        if (iIndex >= m_Costumes.Count)
        {
            return;
        }

        m_Pelmira?.Destroy();
        m_Pelmira = m_Costumes[iIndex].Instantiate(BattleSpot, Rotations.Euler(0, 135, 0));
        m_PelmiraAnimator = m_Pelmira.Require<Animator>();
        m_PelmiraAnimator.SetBool("bAttack", true);
        m_PelmiraAnimator.Speed = m_fAttackSpeed;
    }

    /// <summary>A new costume takes over the turn and the pose of the last.</summary>
    public void SetPelmiraInDressRoom(int iIndex)
    {
        if (iIndex >= m_CostumesInDressRoom.Count)
        {
            return;
        }

        SceneObject? replaced = m_PelmiraInDressRoom;
        if (replaced is not null)
        {
            m_qPrevAngle = replaced.LocalRotation;
            m_PrevStateInfo = m_PelmiraInDressRoomAnimator.CurrentState;
            replaced.Destroy();
        }

        m_PelmiraInDressRoom = m_CostumesInDressRoom[iIndex].Instantiate(DressRoomSpot, m_qPrevAngle, m_DressRoomRoot);
        m_PelmiraInDressRoomAnimator = m_PelmiraInDressRoom.Require<Animator>();
        if (replaced is not null)
        {
            m_PelmiraInDressRoomAnimator.Play(m_PrevStateInfo.Name, m_PrevStateInfo.NormalizedTime);
            EffectController.Instance.m_DressRoomChangeEffect.Play();
            SoundController.Instance.PlaySound(SoundController.SOUND.CHANGE_CLOTH);
        }
    }

    public void SetPelmiraInFlowerRoom(int iIndex)
    {
        if (iIndex >= m_CostumesInDressRoom.Count)
        {
            return;
        }

        m_PelmiraInFlowerRoom?.Destroy();
        m_PelmiraInFlowerRoom = m_CostumesInDressRoom[iIndex].Instantiate(m_vFlowerGirlPos, Rotations.Euler(0, 170, 0), m_FlowerRoomRoot);
        m_PelmiraInFlowerRoom.LocalScale = new Vector3(FlowerRoomSize);
        m_PelmiraInFlowerRoomAnimator = m_PelmiraInFlowerRoom.Require<Animator>();
        m_PelmiraInFlowerRoomFace = m_PelmiraInFlowerRoom.GetAllBelow<MeshRenderer>().Find(static part => part.Object.Name == "face");
        ShowFace(OpenEyes);

        // The new model knows nothing of an action that the old one was in the middle of.
        OpenFlowerRoom();
    }

    public void Reset(bool bRebirth)
    {
        if (!bRebirth)
        {
            Wear(0);
        }

        DressRoomController.Instance.Reset();
        SetAttackSpeed(1);
    }

    /// <summary>Her attack loop launches the missiles, so this is also their rate.</summary>
    public void SetAttackSpeed(float fSpeed)
    {
        m_fAttackSpeed = fSpeed;
        m_PelmiraAnimator?.Speed = fSpeed;
    }

    public void SetGirlRebirth(bool bFlag) => m_PelmiraAnimator?.SetBool("bRebirth", bFlag);

    /// <summary>Turns her on by so many degrees.</summary>
    public void SetPelmiraInDressRoomRotation(float fAngle) => m_PelmiraInDressRoom?.Rotate(0, fAngle, 0);

    protected override void OnFirstFrame()
    {
        RefreshPelmira();
        InitFlowerRoomMove();
    }

    protected override void OnEndOfFrame()
    {
        if (BattleView.IsBehindFlowerRoom)
        {
            MovePelmiraInFlowerRoom();
            AnimateEye();
        }
    }

    private void Wear(int costume)
    {
        SetPelmira(costume);
        SetPelmiraInDressRoom(costume);
        SetPelmiraInFlowerRoom(costume);
    }
}
