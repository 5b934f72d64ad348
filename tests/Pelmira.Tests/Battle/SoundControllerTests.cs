/*
 * Checks which clips SoundController starts, by the names that the headless machine's audio notes
 * down. Hear empties that list, plays the given sounds and joins the new names, so an empty string
 * means silence. xUnit creates the class anew for each test, so the field starts a game for each.
 */
using SOUND = Pelmira.Game.Battle.SoundController.SOUND;

namespace Pelmira.Tests.Battle;

public class SoundControllerTests
{
    private readonly HeadlessGame game = HeadlessGame.Start();

    [Fact]
    public void CurrencySoundsShareOneThrottle()
    {
        (float Wait, SOUND Sound, string Heard)[] steps =
        [
            (0.2f, SOUND.COIN, "coin"), (0.05f, SOUND.HEART, ""), (0.06f, SOUND.MYTHRIL, "mythril"),
            (0.12f, SOUND.CASH, ""), (0.04f, SOUND.CASH, "cash"), (0, SOUND.SEED, "seed"),
        ];
        // The heart comes 0.05 s after the coin and is dropped; the mythril, 0.11 s after it, is
        // heard. The rubies are silent 0.12 s after the mythril and sound at 0.16 s, so the gap
        // needed is not the same at each step. The seed sounds with no wait, outside the throttle.
        foreach ((float wait, SOUND sound, string heard) in steps)
        {
            game.RunFrame(wait);
            Assert.Equal(heard, Hear(sound));
        }
    }

    [Fact]
    public void VariantsTakeTurns()
    {
        Assert.Equal("swing0 swing1 swing2 swing3 swing0", Hear([.. Enumerable.Repeat(SOUND.SWING, 5)]));
        Assert.Equal("leaf0 ice1 water0", Hear(SOUND.SK_3, SOUND.SK_5, SOUND.SK_7));

        string[] shots = Hear([.. Enumerable.Repeat(SOUND.GIRL_SHOOT, 40)]).Split(' ');
        Assert.Equal(4, shots.Distinct().Count());
        // Four variants must turn up in 40 shots, and none may follow itself.
        Assert.DoesNotContain(shots.Zip(shots.Skip(1)), pair => pair.First == pair.Second);

        Hear([.. Enumerable.Repeat(SOUND.HIT, 20)]);
        Assert.Single(SoundController.Instance.m_Hit, hit => hit.IsPlaying);
    }

    [Fact]
    public void EveryKindButDeathHasASoundOfItsOwn()
    {
        // The set begins with the empty string, so a later kind that stays silent fails at Add
        // just as one that repeats another's clip does.
        var heard = new HashSet<string> { Hear(SOUND.DEATH, (SOUND)44, (SOUND)(-1)) };
        Assert.Equal([""], heard);
        foreach (SOUND sound in Enum.GetValues<SOUND>().Except([SOUND.DEATH]))
        {
            // Lets the throttle on currency sounds run out, which would otherwise silence some
            // kinds.
            game.RunFrame(0.2f);
            Assert.True(heard.Add(Hear(sound)), sound.ToString());
        }
    }

    [Fact]
    public void OnlyTheDragonsFireCanBeStopped()
    {
        Hear(SOUND.SKILL1, SOUND.SKILL2);
        SoundController.Instance.StopSound(SOUND.SKILL1);
        Assert.True(SoundController.Instance.m_Skill[0].IsPlaying && SoundController.Instance.m_Skill[1].IsPlaying);
        SoundController.Instance.StopSound(SOUND.SKILL2);
        Assert.False(SoundController.Instance.m_Skill[1].IsPlaying);
    }

    [Fact]
    public void TheMusicFollowsThePlaceAndEachMuteSilencesOnlyItsOwn()
    {
        SoundController sound = SoundController.Instance;
        (bool Valley, bool Tower) Music() => (sound.m_BGM.IsPlaying, sound.m_BGM_DemonTower.IsPlaying);

        sound.MuteSound(true);
        Assert.Single(game.Machine.Audio.Played, "valley-theme");
        Assert.Equal("", Hear(SOUND.CLICK));
        Assert.Equal((true, false), Music());

        BalanceController.Instance.m_bInDemonTower = true;
        // The flag alone does not change the track; this call makes the controller look at it
        // again.
        sound.UpdateBGMSetting();
        Assert.Equal((false, true), Music());

        sound.MuteBGM(true);
        sound.MuteSound(false);
        Assert.Equal((false, false), Music());
        Assert.Equal("click", Hear(SOUND.CLICK));

        BalanceController.Instance.m_bInDemonTower = false;
        // The place changed while the music was muted, so unmuting must choose the valley's track
        // and not resume the tower's.
        sound.MuteBGM(false);
        Assert.Equal((true, false), Music());
    }

    private string Hear(params SOUND[] sounds)
    {
        game.Machine.Audio.Clear();
        Array.ForEach(sounds, SoundController.Instance.PlaySound);
        return string.Join(' ', game.Machine.Audio.Played);
    }
}
