/*
 * Shows the heroine in one costume after another, with pets around her. The base class calls
 * `Stage` on creation, which places the scene and the pets and queues one `Change` per entry of
 * `Actions`, spread evenly over the clip.
 */
using Pelmira.Game.Art;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

/// <summary>Pelmira twirls through three costumes among her pets.</summary>
/// <param name="take">Chooses the place and the costumes.</param>
public sealed class WardrobeClip(int take) : VideoClip
{
    private const int Twirl = 5;
    private const int Wave = 10;
    private const int Dance = 11;

    private static readonly int[] Actions = [Wave, Twirl, Dance];
    private static readonly Vector3 Spot = new(100, 0, -1);

    private static readonly Vector3[] PetOffsets =
        [new(-1.5f, 0, 0), new(-2.1f, 1.6f, 0.6f), new(1.5f, 0, 0), new(2.6f, 0, 0.5f), new(1.9f, 1.8f, 0.6f)];

    private SceneObject? pelmira;

    public override int Slogan => TextId.VideoWardrobe;

    protected override Vector3 CameraAt(float progress) => Vector3.Lerp(new(99.6f, 1.9f, -9), new(100.2f, 1.7f, -7.4f), progress);

    protected override void Stage()
    {
        PlaceArt.Stages[take % PlaceArt.Stages.Count].Instantiate();
        foreach ((int pet, Vector3 offset) in PetOffsets.Index())
        {
            // Pets at the side turn towards the middle: an offset of 2.6 gives 180 + 31.2 degrees,
            // one of -1.5 gives 162.
            Enter(PetArt.Templates[pet], Spot + offset, 180 + 12 * offset.X);
        }

        foreach (int look in Enumerable.Range(0, Actions.Length))
        {
            // The changes come at 0, about 1.67 and about 3.33 of the 5 seconds.
            After(look * VideoPlayer.Seconds / Actions.Length, () => Change(look));
        }
    }

    private void Change(int look)
    {
        pelmira?.Destroy();
        // Each take moves on by three costumes: take 0 shows 1, 2, 3 and take 1 shows 4, 5, 6,
        // wrapped at the number of templates.
        int costume = (1 + take * Actions.Length + look) % HeroineArt.RoomTemplates.Count;
        Animator animator = Enter(HeroineArt.RoomTemplates[costume], Spot, 180);
        animator.SetInt("iAction", Actions[look]);
        pelmira = animator.Object;

        // The effect is made for a camera on the far side, and would be hidden behind her.
        Play(EffectArt.CostumeChange, Spot - 1.8f * Vector3.UnitZ);
    }
}
