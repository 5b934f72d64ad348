namespace Pelmira.Game.Battle;

/// <summary>Makes a tiling texture flow over its mesh.</summary>
public abstract class TextureScroll : Component
{
    /// <summary>Texture units a second.</summary>
    public float m_FlowSpeed = 0.01f;

    protected MeshRenderer? m_Renderer;

    /// <summary>Moves an offset on by one frame. It wraps, or after weeks a float would have no room for the step.</summary>
    protected void Flow(ref Vector2 offset, Vector2 axis)
    {
        offset -= axis * (m_FlowSpeed * GameTime.Delta);
        offset -= Vector2.Truncate(offset);
        m_Renderer?.Material.TextureOffset = offset;
    }
}

/// <summary>A flowing layer of a stage's background.</summary>
public abstract class MapLayer(Vector2 axis) : TextureScroll
{
    public SceneObject? m_Cloud;

    private Vector2 m_vCloudUV;

    protected override void OnFirstFrame() => m_Renderer = (m_Cloud ?? Object).GetAbove<MeshRenderer>();

    protected override void OnFrame() => Flow(ref m_vCloudUV, axis);
}

public sealed class MapCloud() : MapLayer(Vector2.UnitX);

public sealed class MapMagma() : MapLayer(Vector2.UnitY);

public sealed class MapSea() : MapLayer(Vector2.UnitX);

public sealed class DragonFire : TextureScroll
{
    public SceneObject? m_Mesh;

    private Vector2 m_vTextureUV;

    protected override void OnFirstFrame() => m_Renderer = (m_Mesh ?? Object).GetAbove<MeshRenderer>();

    protected override void OnLateFrame() => Flow(ref m_vTextureUV, Vector2.UnitY);
}
