/*
 * Shows her mood and her blinking by changing the material of the face on her flower-room model.
 * SetFace follows each change of action, and AnimateEye runs once a frame after her movement. They
 * share m_bEyeAnimation: a face other than open eyes clears it, so no blink can paint over the
 * mood until SetFace is given an open-eyed action.
 */
namespace Pelmira.Game.Battle;

// Her expressions and her blinking in the flower room.
public sealed partial class PelmiraController
{
    private const int OpenEyes = 1;
    private const int HalfShutEyes = 2;
    private const int ShutEyes = 3;
    private const int HappyFace = 4;
    private const int ShyFace = 5;
    private const int CrossFace = 6;
    private const float BlinkFrameSeconds = 0.05f;

    private MeshRenderer? m_PelmiraInFlowerRoomFace;
    private bool m_bEyeAnimation = true;
    private float m_fEyeTimer = 1;
    private float m_fEyeAnimationTimer = 0.1f;
    private int m_iEyeAnimationFrame;

    public required IReadOnlyList<Material> m_Faces { get; init; }

    /// <summary>
    /// AnimateEye steps on before it shows a frame, so a blink runs half shut, shut, half shut,
    /// open; coming back to index 0 ends it and draws a wait of 1 to 5 seconds.
    /// </summary>
    private static ReadOnlySpan<int> Blink => [OpenEyes, HalfShutEyes, ShutEyes, HalfShutEyes];

    public void SetFace(GIRL_ACTION eType)
    {
        int face = eType switch
        {
            GIRL_ACTION.TOUCH1 or GIRL_ACTION.TOUCH2 => CrossFace,
            GIRL_ACTION.GIFT => ShyFace,
            GIRL_ACTION.HAPPY1 or GIRL_ACTION.HAPPY2 or GIRL_ACTION.TOUCH3 or GIRL_ACTION.TOUCH4 => HappyFace,
            _ => OpenEyes,
        };

        // A blink that is under way is left to finish.
        if (face != OpenEyes || !m_bEyeAnimation)
        {
            ShowFace(face);
            m_bEyeAnimation = face == OpenEyes;
            m_iEyeAnimationFrame = 0;
        }
    }

    public void AnimateEye()
    {
        if (!m_bEyeAnimation)
        {
            return;
        }

        if (m_fEyeTimer > 0)
        {
            if ((m_fEyeTimer = Math.Max(m_fEyeTimer - GameTime.Delta, 0)) > 0)
            {
                return;
            }

            m_fEyeAnimationTimer = BlinkFrameSeconds;
        }

        if ((m_fEyeAnimationTimer -= GameTime.Delta) <= 0)
        {
            m_iEyeAnimationFrame = (m_iEyeAnimationFrame + 1) % Blink.Length;
            if (m_iEyeAnimationFrame == 0)
            {
                m_fEyeTimer = GameRandom.Range(1f, 5f);
            }

            ShowFace(Blink[m_iEyeAnimationFrame]);
            m_fEyeAnimationTimer = BlinkFrameSeconds;
        }
    }

    /// <summary>
    /// Blinking stays off after this until SetFace turns it on again, and the first blink then
    /// waits 5 seconds.
    /// </summary>
    private void HoldEyesOpen()
    {
        m_fEyeTimer = 5;
        m_fEyeAnimationTimer = 0.1f;
        m_iEyeAnimationFrame = 0;
        m_bEyeAnimation = false;
        ShowFace(OpenEyes);
    }

    /// <summary>
    /// Without a model or a face part nothing happens. The constants index m_Faces directly, so it
    /// needs at least seven entries.
    /// </summary>
    private void ShowFace(int face) => m_PelmiraInFlowerRoomFace?.Material = m_Faces[face];
}
