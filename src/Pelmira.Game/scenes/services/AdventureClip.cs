/*
 * Acts out a short fight for the video player. When the clip is created, the base class sets up
 * the camera and calls `Stage`, which places the cast at once and queues the rest as timed cues
 * with `After`. The cues must fall within `VideoPlayer.Seconds`; the last comes at 3.5 of 5
 * seconds.
 */
using Pelmira.Game.Art;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

/// <summary>Tobin sees a monster off in four strokes, and Pelmira cheers.</summary>
/// <param name="take">Chooses the place and the monster.</param>
public sealed class AdventureClip(int take) : VideoClip
{
    private const int Strokes = 4;
    private const int Sword = 21;
    private const double FirstStroke = 0.7;
    private const double StrokeSeconds = 0.6;
    /// <summary>
    /// 0.7 + 4 * 0.6 = 3.1 seconds. The last stroke starts at 2.5 and its hit ends at 2.9, before
    /// the monster goes.
    /// </summary>
    private const double Victory = FirstStroke + Strokes * StrokeSeconds;
    private const int JumpForJoy = 4;

    private static readonly Vector3 MonsterSpot = new(102.9f, 0, 0.2f);

    public override int Slogan => TextId.VideoAdventure;

    protected override Vector3 CameraAt(float progress) => Vector3.Lerp(new(101, 2.1f, -10), new(100.3f, 1.8f, -8.4f), progress);

    protected override void Stage()
    {
        // One index picks both place and monster, so `MiniBosses` needs an entry for each stage,
        // and `take` must not be negative.
        int place = take % PlaceArt.Stages.Count;
        PlaceArt.Stages[place].Instantiate();
        Animator pelmira = Enter(HeroineArt.RoomTemplates[0], new Vector3(97.7f, 0, -0.2f), 160);
        Animator monster = Enter(MonsterArt.MiniBosses[place], MonsterSpot, 215);
        Animator tobin = Enter(HeroArt.Hero, HeroArt.Position, 146);
        SwordArt.Arm(tobin.Object, Sword);

        foreach (int stroke in Enumerable.Range(0, Strokes))
        {
            double start = FirstStroke + stroke * StrokeSeconds;
            After(start, () => Swing(tobin, stroke % 3 + 1));
            // The flag is cleared 0.2 seconds before the next stroke, so each stroke raises it
            // anew.
            After(start + 0.15, () => monster.SetBool(MonsterArt.IsDamaged, true));
            After(start + 0.4, () => monster.SetBool(MonsterArt.IsDamaged, false));
        }

        After(Victory, () =>
        {
            monster.Object.SetActive(false);
            Play(EffectArt.Death, MonsterSpot);
            tobin.SetBool("IsAttack", false);
            pelmira.SetInt("iAction", JumpForJoy);
        });
        After(Victory + 0.4, () => Play(EffectArt.LevelUp, HeroArt.Position));
    }

    private static void Swing(Animator tobin, int swing)
    {
        tobin.SetBool("IsAttack", true);
        tobin.SetInt("iAttack", swing);
        tobin.Fire("NextAttack");
    }
}
