/*
 * Checks the animator's state machine: when clip events fire, how transitions are taken, and how a
 * cross-fade moves what hangs on a joint. Show builds a small figure around the machine under test
 * and puts the listener on the animator's own object, where it collects event numbers in the order
 * they fire.
 */
using static Pelmira.Engine.Condition;

namespace Pelmira.Tests.Engine;

public class AnimationTests
{
    private readonly Listener listener = new();
    private readonly HeadlessGame game = HeadlessGame.StartScene();

    [Theory]
    [InlineData(4)]
    [InlineData(30)]
    [InlineData(144)]
    public void EventsFireExactlyOnceAtAnyFrameRate(int framesPerSecond)
    {
        // Events are placed by share of the clip and declared out of order here, yet must fire by
        // time.
        Clip wind = new Clip("wind", 0.1f).Event(1, 2).Event(0, 1);
        Clip spin = new Clip("spin", 0.2f, loops: true).Event(0.5f, 3);
        Show(new StateMachine(wind).AtEnd(wind, spin, 0.05f));

        game.FramesPerSecond = framesPerSecond;
        game.Advance(1.5);
        game.RunFrame(0.05f);
        // The wind ends at 0.1 s and spin then passes its middle at 0.2, 0.4 and so on to 1.4:
        // seven times in 1.55 s, the next being due at 1.6. At 4 frames per second the first frame
        // alone holds 1, 2 and the first 3.
        Assert.Equal([1, 2, 3, 3, 3, 3, 3, 3, 3], listener.Numbers);
    }

    [Fact]
    public void ATriggerIsUsedOnceAndACutDoesNotRepeatEvents()
    {
        var idle = new Clip("idle", 1, loops: true);
        Clip swing = new Clip("swing", 1).Event(0.25f, 1).Event(0.75f, 2);
        Animator animator = Show(new StateMachine(idle).Whenever(swing, 0, Fired("go")).AtEnd(swing, idle, 0, Not("hold")));

        animator.SetBool("hold", true);
        animator.Fire("go");
        game.Advance(0.5);
        animator.Play("swing", animator.CurrentState.NormalizedTime);
        game.Advance(2);
        Assert.Equal([1, 2], listener.Numbers);
        // While "hold" bars the way to idle, the clip stays at its end; a trigger not used up
        // would have started it anew.
        Assert.Equal(new AnimationState("swing", 1), animator.CurrentState);

        animator.SetBool("hold", false);
        Assert.Equal("idle", animator.NextState);
        // A step of no length is enough to take a transition that is due.
        animator.Advance(0);
        Assert.Equal("idle", animator.CurrentState.Name);
    }

    [Fact]
    public void WhatHangsOnAJointFollowsTheCrossFade()
    {
        var down = new Clip("down", 1, loops: true);
        Clip raised = new Clip("raised", 1, loops: true).Turn("arm", (0, 0, 0, 90));
        Animator animator = Show(new StateMachine(down).When(down, raised, 1, Is("up")));
        SceneObject hand = animator.Object.Find("hand")!;

        animator.SetBool("up", true);
        game.Advance(0.5);
        // Joints are placed in the model's space, so the hand lies (1, 0, 0) from the arm. Halfway
        // through the fade the arm stands at 45 degrees, which puts the hand at (0.707, 1 + 0.707,
        // 0).
        Assert.True(Vector3.Distance(new(0.707f, 1.707f, 0), hand.Position) < 0.01f);
        game.Advance(0.6);
        Assert.True(Vector3.Distance(new(0, 2, 0), hand.Position) < 0.01f);
    }

    private Animator Show(StateMachine animation)
    {
        var model = new ModelBuilder("figure");
        model.Root.Joint("arm", (0, 1, 0)).Add(Shapes.Sphere(0.1f)).Joint("hand", (1, 1, 0));
        SceneObject figure = model.Build(animation).AddTo(new SceneObject("figure"));
        figure.Add(listener);
        return figure.Require<Animator>();
    }

    private sealed class Listener : Component, IAnimationListener
    {
        public List<float> Numbers { get; } = [];

        public void AnimationEvent(float number) => Numbers.Add(number);
    }
}
