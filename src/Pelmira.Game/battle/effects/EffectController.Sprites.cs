using Pelmira.Game.Model;
using Pelmira.Game.Screens;
using static Pelmira.Game.Battle.EffectSprite;

namespace Pelmira.Game.Battle;

// Rewards that burst out of a button and fly to a counter, paying as they land.
public sealed partial class EffectController
{
    private readonly List<EffectSprite> m_EffectSpriteList = [];
    private SceneObjectPool<EffectSprite> m_EffectSpritePool = null!;

    /// <summary>Lies over every window, with its origin in the centre of the screen.</summary>
    public required SceneObject m_UIEffectPanel { get; init; }

    public required Template m_EffectSprite { get; init; }

    public void InitEffectSprite() =>
        m_EffectSpritePool = new(10, () => m_EffectSprite.InstantiateHidden(m_UIEffectPanel).Require<EffectSprite>());

    /// <summary>Sends a reward from a point in UI space to the icon of a counter, whose label it rewrites.</summary>
    public void FlyTo(Label counter, EFFECT_SPRITE_TYPE eType, double fAmount, Vector3 from) =>
        ShowEffectSprites(eType, fAmount, from, counter.Object.Parent!.Children[0].Position, m_UIEffectPanel, counter);

    /// <summary>Positions are local to <paramref name="parent"/>. An amount below 1 pays nothing.</summary>
    public void ShowEffectSprites(
        EFFECT_SPRITE_TYPE eType, double fAmount, Vector3 vCreatePos, Vector3 vTargetPos, SceneObject parent, Label? refresh_label)
    {
        int place = 0;
        foreach (double share in new Shares(fAmount, 10, 20))
        {
            ShowEffectSprite(eType, share, vCreatePos, vTargetPos, place++, parent, refresh_label);
        }
    }

    /// <param name="fDelay">In hundredths of a second.</param>
    public void ShowEffectSprite(
        EFFECT_SPRITE_TYPE eType, double fAmount, Vector3 vCreatePos, Vector3 vTargetPos, float fDelay, SceneObject parent, Label? refresh_label)
    {
        EffectSprite sprite = m_EffectSpritePool.pop();
        sprite.m_Sprite.Picture = eType switch
        {
            EFFECT_SPRITE_TYPE.CASH => PictureId.Ruby,
            EFFECT_SPRITE_TYPE.HEART => PictureId.Heart,
            _ => PictureId.Mythril,
        };
        sprite.Object.SetActive(true);
        sprite.Init(vCreatePos, vTargetPos, fDelay, parent, eType, fAmount, refresh_label);

        // One that has landed stays listed until the tick, and may be sent again before it.
        if (!m_EffectSpriteList.Contains(sprite))
        {
            m_EffectSpriteList.Add(sprite);
        }
    }

    public void CalcEffectSprite() => m_EffectSpriteList.RemoveAll(static sprite => !sprite.Object.IsActive);

    /// <summary>Lands everything that is in flight. It is paid whatever the flag.</summary>
    public void ClearAllEffectSprites(bool bWithReward)
    {
        foreach (EffectSprite sprite in m_EffectSpriteList)
        {
            sprite.Destroy(bWithReward);
        }

        m_EffectSpriteList.Clear();
    }

    /// <summary>Takes down everything in flight unpaid, for a record that has been replaced: it was won by the old one.</summary>
    public void DiscardAllEffectSprites()
    {
        foreach (EffectSprite sprite in m_EffectSpriteList)
        {
            sprite.m_fReward = 0;
            sprite.Destroy(bWithReward: false);
        }

        m_EffectSpriteList.Clear();
    }

    internal void TakeBack(EffectSprite sprite) => m_EffectSpritePool.push(sprite);

    internal void AddTo(ref RewardsInFlight flying)
    {
        foreach (EffectSprite sprite in m_EffectSpriteList)
        {
            sprite.AddTo(ref flying);
        }
    }
}
