using Pelmira.Game.Battle;
using Pelmira.Game.Lists;
using Pelmira.Game.Model;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Screens;

/// <summary>The dress room: the costume list, and the heroine, whom a drag spins round.</summary>
public sealed class DressRoomController : SceneSingleton<DressRoomController>
{
    /// <summary>The share of the screen's width, from the left, in which a drag turns the model.</summary>
    private const double ModelShare = 0.6;

    private int shownRubies = -1;

    public required SceneObject m_DressRoomUI { get; init; }
    public required SceneObject m_DressRoom { get; init; }
    public required ClothScrollView m_ClothScrollView { get; init; }
    public required Label m_TitleCash { get; init; }
    public required Label m_TitleDamage { get; init; }

    /// <summary>The tabs' layers, which turn clear so that the room shows. The tab itself stays open.</summary>
    public required Widget[] CoveredLayers { get; init; }

    /// <summary>In degrees a frame, like <see cref="m_fMaxSpeed"/>.</summary>
    public float m_fRotationSpeed { get; private set; }

    public float m_fMaxSpeed { get; init; } = 12;

    /// <summary>The speed for each pixel that the finger moves in a frame.</summary>
    public float m_fAccel { get; init; } = 0.8f;

    /// <summary>The speed lost in a second.</summary>
    public float m_fBreak { get; init; } = 80;

    private static BalanceController Hub => BalanceController.Instance;

    public bool IsDressRoomOpen() => m_DressRoomUI.IsActive;

    public void OpenDressRoom()
    {
        Show(true);
        PresentController.Instance.ShowRoom(false);
        CameraController.Instance.DisableCamera();
        RefreshCash();
        RefreshDamagaBonus();
        m_ClothScrollView.RefreshList(true);
        EffectController.Instance.ClearAllEffectSprites(true);
    }

    /// <param name="bOpenFlowerRoom">Returns to the flower room, if its tab is the one that is open.</param>
    public void CloseDressRoom(bool bOpenFlowerRoom)
    {
        Show(false);
        int tab = TabController.Instance.GetOpenTapIndex();
        if (tab != TabId.Present)
        {
            CameraController.Instance.SwitchCamera(tab == TabId.None ? CameraController.FullView : CameraController.ViewBesideTab);
        }
        else if (bOpenFlowerRoom)
        {
            PresentController.Instance.ShowRoom(true);
        }
    }

    public void RefreshCash()
    {
        if (IsDressRoomOpen() && shownRubies != Hub.data.m_iCash)
        {
            shownRubies = Hub.data.m_iCash;
            m_TitleCash.Text = Hub.MakeNumberUnit(shownRubies);
            m_ClothScrollView.RefreshList(true);
        }
    }

    public void RefreshDamagaBonus() =>
        m_TitleDamage.Text = UiText.Of(TextId.CostumeDamageTotal, NumberText.General(Hub.m_fCostumeDamage * 100));

    /// <summary>For a new game or a rebirth. The model keeps its facing.</summary>
    public void Reset()
    {
        m_fRotationSpeed = 0;
        m_ClothScrollView.RefreshList(false);
    }

    protected override void OnCreate() => Show(false);

    protected override void OnLateFrame()
    {
        if (!IsDressRoomOpen())
        {
            return;
        }

        if (UserInput.s_bTouchMove[0] && UserInput.s_fTouchPos_x[0] < ModelShare * Screen.Current.Width)
        {
            m_fRotationSpeed = Math.Clamp(-UserInput.s_fTouchMove_x[0] * m_fAccel, -m_fMaxSpeed, m_fMaxSpeed);
            PelmiraController.Instance.SetPelmiraInDressRoomRotation(m_fRotationSpeed);
        }
        else if (m_fRotationSpeed != 0)
        {
            PelmiraController.Instance.SetPelmiraInDressRoomRotation(m_fRotationSpeed);
            float braking = GameTime.Delta * m_fBreak;
            m_fRotationSpeed -= Math.Clamp(m_fRotationSpeed, -braking, braking);
        }
    }

    private void Show(bool shown)
    {
        // The language, and with it the digit grouping, may change between visits.
        shownRubies = -1;
        m_DressRoomUI.SetActive(shown);
        m_DressRoom.SetActive(shown);
        foreach (Widget layer in CoveredLayers)
        {
            layer.Alpha = shown ? 0 : 1;
        }
    }
}
