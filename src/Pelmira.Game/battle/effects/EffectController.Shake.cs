namespace Pelmira.Game.Battle;

// The screen shake: a 10 Hz sine that halves every third of a second, sampled twenty times a second.
public sealed partial class EffectController
{
    private const float ShakeSampleSeconds = 0.05f;

    private float m_fEarthQuakePower;
    private float m_fEarthQuakeMove_x;
    private float m_fEarthQuakeMove_z;
    private float m_fEarthQuakeTimeCounter;
    private float m_fEarthQuakeGraphTime;

    public float m_fEarthQuakeTimer { get; set; }

    /// <summary>What the camera adds to its place while the timer runs.</summary>
    public Vector3 m_vEarthQuakeMove { get; private set; }

    /// <summary>A stronger shake that is running wins.</summary>
    public void SetEarthQuake(float fSeconds, float fPower)
    {
        if (fSeconds > 0 && fPower >= m_fEarthQuakePower)
        {
            m_fEarthQuakePower = fPower;
            m_fEarthQuakeTimer = fSeconds + 0.1f;
            m_fEarthQuakeGraphTime = 0;
        }
    }

    public void ResetEarthQuake()
    {
        m_fEarthQuakeTimer = m_fEarthQuakePower = 0;
        m_fEarthQuakeMove_x = m_fEarthQuakeMove_z = 0;
        m_fEarthQuakeTimeCounter = m_fEarthQuakeGraphTime = 0;
    }

    private void StepEarthQuake()
    {
        if (m_fEarthQuakeTimer <= 0)
        {
            ResetEarthQuake();
            return;
        }

        m_fEarthQuakeTimer -= GameTime.Delta;
        m_fEarthQuakeTimeCounter += GameTime.Delta;
        float time = m_fEarthQuakeGraphTime += GameTime.Delta;
        if (m_fEarthQuakeTimeCounter > ShakeSampleSeconds)
        {
            m_fEarthQuakeTimeCounter -= ShakeSampleSeconds;
            m_fEarthQuakeMove_x = m_fEarthQuakeMove_z = m_fEarthQuakePower * MathF.Sin(62.8f * time) * MathF.Pow(0.5f, 3 * time + 1) * 0.07f;
            m_vEarthQuakeMove = new Vector3(m_fEarthQuakeMove_x, m_fEarthQuakeMove_z, 0);
        }
    }
}
