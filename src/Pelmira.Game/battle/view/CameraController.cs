using Pelmira.Game.Model;

namespace Pelmira.Game.Battle;

/// <summary>The battle's two views, with their tilt and shake, and the camera's flight into the tower.</summary>
public sealed class CameraController : SceneSingleton<CameraController>
{
    public const int FullView = 0;
    public const int ViewBesideTab = 1;

    private const float TowerPathSeconds = 3;

    private readonly Vector3[] m_vCameraPos = new Vector3[2];
    private readonly Vector3[] m_vCameraLookAt = new Vector3[2];
    private readonly Vector3 m_vGoldDropTargetPos = new(102.4f, 0.35f, 2.2f);
    private Vector3 m_vGyroValue;

    /// <summary>The full view, and the one beside an open tab.</summary>
    public required IReadOnlyList<Camera> m_Camera { get; init; }

    public required Camera m_FlowerRoomCamera { get; init; }

    public required SceneObject m_FlowerRoomBackground { get; init; }

    public required Panel m_CameraMoveTouchBlockPanel { get; init; }

    public required CameraPath m_CameraPathDemonTower { get; init; }

    public required CameraPath m_CameraPathDemonTower2 { get; init; }

    /// <summary>Faces the view; a tap's coin appears where the tap meets it.</summary>
    public Plane m_CoinPlane { get; private set; }

    /// <summary>How far the views stand back on a screen narrower than 16:9. A wider one shows more at the sides.</summary>
    public float m_fFovCorrection { get; private set; } = 1;

    public Camera main_camera => m_Camera[m_Camera[FullView].Object.IsActive ? FullView : ViewBesideTab];

    public void SwitchCamera(int iIndex)
    {
        m_Camera[FullView].Object.SetActive(iIndex == FullView);
        m_Camera[ViewBesideTab].Object.SetActive(iIndex != FullView);
        Vector3 forward = main_camera.Object.Forward;
        m_CoinPlane = new Plane(forward, -Vector3.Dot(forward, m_vGoldDropTargetPos));
    }

    public void DisableCamera()
    {
        m_Camera[FullView].Object.SetActive(false);
        m_Camera[ViewBesideTab].Object.SetActive(false);
    }

    public void EnableGyro(bool bFlag) => Host.Current.Device.GyroEnabled = bFlag;

    public void BlockTouches(bool blocked) => m_CameraMoveTouchBlockPanel.Object.SetActive(blocked);

    /// <summary>Levels the view, follows the tilt setting and gives up any flight into the tower.</summary>
    public void Reset()
    {
        m_vGyroValue = Vector3.Zero;
        EnableGyro(!BalanceController.Data.m_bGyroOff);
        m_CameraPathDemonTower.Cancel();
        m_CameraPathDemonTower2.Cancel();
        BlockTouches(false);
    }

    public void PlayDemonTowerCameraPath()
    {
        Fly(m_CameraPathDemonTower, FullView);
        Fly(m_CameraPathDemonTower2, ViewBesideTab);
    }

    public bool IsDemonTowerCameraPathPlaying() => m_CameraPathDemonTower.IsPlaying;

    /// <summary>The run begins: the clock starts, and the dragon returns if she has time left.</summary>
    public void StopDemonTowerCameraPathCallback()
    {
        BalanceController hub = BalanceController.Instance;
        BlockTouches(false);
        hub.m_bDemonTowerEnter = false;
        bool called = hub.m_fSkillUseTime[SkillId.Dragon - 1] > 0;
        if (called || hub.m_fChestSkillUseTime[SkillId.Dragon - 1] > 0)
        {
            hub.StartSkill(SkillId.Dragon, bChestSkill: !called);
        }
    }

    protected override void OnCreate()
    {
        m_CameraPathDemonTower.Stopped += StopDemonTowerCameraPathCallback;
        OnResize();
        PlaceViews(shake: Vector3.Zero);
        SwitchCamera(FullView);
    }

    protected override void OnFirstFrame() => Reset();

    protected override void OnResize()
    {
        m_fFovCorrection = Math.Max(1, (float)Screen.Current.Height / Screen.Current.Width / 0.5625f);
        m_FlowerRoomCamera.FieldOfView = 10 * m_fFovCorrection;
        float lift = MathF.Pow(m_fFovCorrection, 0.7f);
        m_FlowerRoomCamera.Object.Position = new Vector3(30, 2.44f * lift, -27.55f);
        m_FlowerRoomBackground.LocalPosition = new Vector3(30, -1.05f * m_fFovCorrection, -9.3624f);
        m_FlowerRoomBackground.LocalScale = lift * m_fFovCorrection * new Vector3(0.1461776f, 0.1461776f, 0.1932392f);
    }

    protected override void OnLateFrame()
    {
        if (IsDemonTowerCameraPathPlaying())
        {
            return;
        }

        Vector3 turn = Host.Current.Device.GyroRate;
        m_vGyroValue.X = Math.Clamp(m_vGyroValue.X + turn.Y * 0.03f, -0.45f, 0.45f);
        m_vGyroValue.Y = Math.Clamp(m_vGyroValue.Y + turn.X * 0.06f, 0, 3);
        EffectController effects = EffectController.Instance;
        PlaceViews(effects.m_fEarthQuakeTimer > 0 ? effects.m_vEarthQuakeMove : Vector3.Zero);
    }

    /// <summary>Both are kept in place, so that a view is right in the very frame in which it is switched on.</summary>
    private void PlaceViews(Vector3 shake)
    {
        (float sideways, float up) = (m_vGyroValue.X, m_vGyroValue.Y);
        m_vCameraPos[FullView] = new Vector3(100 + sideways, 0.9f + 0.6f * up, -9.6f * m_fFovCorrection);
        m_vCameraPos[ViewBesideTab] = new Vector3(100 + sideways, 0.75f + 0.6f * up, -13 * m_fFovCorrection);
        m_vCameraLookAt[FullView] = new Vector3(100, 1.95f - 0.05f * up, -0.35f);
        m_vCameraLookAt[ViewBesideTab] = new Vector3(100, 2.19f - 0.05f * up, -0.35f);
        for (int view = 0; view < m_Camera.Count; view++)
        {
            m_Camera[view].Object.Position = m_vCameraPos[view] + shake;
            m_Camera[view].Object.LookAt(m_vCameraLookAt[view] + shake);
        }
    }

    /// <summary>The path ends exactly where its view stands, whatever the tilt and the screen's shape.</summary>
    private void Fly(CameraPath path, int view)
    {
        path.Positions[^1] = m_vCameraPos[view];
        path.LookAts[^1] = m_vCameraLookAt[view];
        path.Play(TowerPathSeconds);
    }
}
