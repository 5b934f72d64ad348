/*
 * Creates one scene object that carries the sound controller and an audio source for each clip it
 * plays. Three local functions add the sources to that object while the controller's initialiser
 * runs, and the controller joins them last, with its fields already filled. The caller gets the
 * finished controller back.
 */
using Pelmira.Game.Art;
using Pelmira.Game.Battle;

namespace Pelmira.Game.Scenes;

/// <summary>Builds the sound controller and its sources.</summary>
public static class SoundBuilder
{
    /// <summary>
    /// Initialisers run from top to bottom, so the order of the assignments is also the order in
    /// which the sources are added. Moving a line changes that order.
    /// </summary>
    public static SoundController Build()
    {
        var root = new SceneObject(nameof(SoundController));
        AudioSource Source(SoundClip clip) => root.Add(new AudioSource(clip));
        // The spread fills the array at once, so a group's sources are added in its turn and keep
        // the order of its clips.
        AudioSource[] Sources(IEnumerable<SoundClip> clips) => [.. clips.Select(Source)];
        // Music differs from the effects in that it loops. Only the tower's track is marked as
        // rare.
        AudioSource Track(SoundClip clip, bool rare = false) => root.Add(new AudioSource(clip) { Loop = true, IsRare = rare });

        // Clips are synthesised in this order: the quick effects first, the long music last.
        return root.Add(new SoundController
        {
            m_Click = Source(Sounds.Click),
            m_Tutorial = Source(Sounds.Tutorial),
            m_Swing = Sources(Sounds.Swings),
            m_Hit = Sources(Sounds.Hits),
            m_Boom = Source(Sounds.Boom),
            m_Girl = Sources(Sounds.Shots),
            m_SkillHit = Sources(Sounds.MissileHits),
            m_Coin = Source(Sounds.Coin),
            m_Coin_Pick = Source(Sounds.CoinPick),
            m_Cash = Source(Sounds.Cash),
            m_Chest = Source(Sounds.Chest),
            m_ChestOpen = Source(Sounds.ChestOpen),
            m_Heart = Source(Sounds.Heart),
            m_Seed = Source(Sounds.Seed),
            m_Mythril = Source(Sounds.Mythril),
            m_SlimeTouch = Source(Sounds.SlimeTouch),
            m_SlimeAlert = Source(Sounds.SlimeAlert),
            m_Pot = Source(Sounds.Pot),
            m_Upgrade = Source(Sounds.Upgrade),
            m_Skill = Sources([Sounds.GreatBlow, Sounds.DragonFire, Sounds.DragonArrives, Sounds.Knight]),
            m_SkillUse = Source(Sounds.SkillUse),
            m_Voice = Sources(Sounds.Voices),
            m_Step = Source(Sounds.Step),
            m_Cloth = Source(Sounds.Cloth),
            m_Rebirth = Source(Sounds.Rebirth),
            m_NewFlower = Source(Sounds.NewFlower),
            m_NewPresent = Source(Sounds.NewPresent),
            m_BGM = Track(Sounds.Valley),
            m_BGM_DemonTower = Track(Sounds.Tower, rare: true),
        });
    }
}
