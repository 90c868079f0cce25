/*
 * Plays triggers and clips on an Animator that is spawned into the engine's test loop, and reads
 * the result from one field that the clips write. The opening clip raises that field from 0 to 1
 * and the closing clip lowers it again.
 */
using Engine.Animation;

namespace Tests.Engine.Animation;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// Starts at a value that neither clip can write, so that a 0 proves that a clip has run.
    /// </summary>
    private float shown = -1;

    [Fact]
    public void A_window_opens_on_entry_and_closes_to_the_very_end_while_time_stands_still()
    {
        Frame.TimeScale = 0;
        var animator = Spawn(Window());
        shown.ShouldBe(0);
        Run(0.1f);
        shown.ShouldBe(0.5f, 0.01f);

        animator.SetTrigger("Close");
        // Longer than the clip's 0.2 seconds, so the last update must still write progress 1,
        // which gives 1 - 1 = 0.
        Run(0.3f);
        (shown, animator.IsPlaying).ShouldBe((0, false));
    }

    [Fact]
    public void A_trigger_fired_while_inactive_plays_on_activation_in_place_of_the_entry()
    {
        var animator = Spawn(Window());
        animator.Object.Active = false;
        animator.SetTrigger("Close");
        Run(1);

        animator.Object.Active = true;

        // Closing at progress 0 shows 1, where the entry would have shown 0.
        shown.ShouldBe(1);
    }

    [Fact]
    public void A_pooled_object_comes_back_with_its_declared_parameters()
    {
        var animator = Spawn(new Animator().WithBool("Alive", true).WithTrigger("Death"));
        animator.SetBool("Alive", false);
        animator.SetTrigger("Death");
        Run(0.5f);
        animator.SecondsSince("Death").ShouldBe(0.5f, 0.01f);

        animator.Object.Active = false;
        animator.Object.Active = true;

        (animator.GetBool("Alive"), animator.SecondsSince("Death")).ShouldBe((true, float.PositiveInfinity));
        (animator.HasTrigger("Death"), animator.HasTrigger("Alive")).ShouldBe((true, false));
    }

    private Animator Window() => new Animator { UsesUnscaledTime = true, EntryTrigger = "Open" }
        .WithTrigger("Open", new Clip(0.2f, progress => shown = progress))
        .WithTrigger("Close", new Clip(0.2f, progress => shown = 1 - progress));
}
