/*
 * Tests which model instances and particles reach the draw lists, and with what colour, darkness
 * and position. Each test spawns components, changes them or lets time run, then has the current
 * render world fill one shared set of lists from a fixed viewpoint. The lists are a snapshot, so a
 * change shows up only after another fill.
 */
using Engine.Animation;
using Engine.Rendering;
using ModelFinish = Engine.Rendering.Finish;

namespace Tests.Engine.Rendering;

public sealed class DrawListTests : EngineTest
{
    private static readonly Viewpoint View = Viewpoint.Orbiting(Vector3.Zero, 28, 56, 0, fieldOfView: 28, aspect: 16 / 9f);

    private static readonly Model Cube = new ModelBuilder(ModelFinish.Actor).Box(Vector3.Zero, Vector3.One, 0xFFFFFF).Build();

    private readonly DrawLists lists = new();

    /// <summary>
    /// Each read fills the lists again, so reads before and after a change show its effect.
    /// </summary>
    private List<Instance> Cubes => Fill().Actors[SolidMesh.BevelledBox];

    [Fact]
    public void Only_running_renderers_in_view_are_listed()
    {
        var hidden = Spawn(new ModelRenderer(Cube));
        // At the origin's depth half the view is 28 * tan(14°) * 16/9, about 12.4 units wide, so
        // the cube at 12.6 has its centre just outside but still reaches in.
        foreach (var x in (float[])[-40, 12.6f, 40])
            Spawn(new ModelRenderer(Cube), new(x, 0, 0));
        hidden.Object.Active = false;

        Cubes.ShouldHaveSingleItem().Position.X.ShouldBe(12.6f);
    }

    [Fact]
    public void An_override_fades_one_renderer_and_leaves_the_material_alone()
    {
        var faded = Spawn(new ModelRenderer(Cube));
        Spawn(new ModelRenderer(Cube));

        faded.Override(Material.BaseColor, new Color(1, 0, 0, 0.5f));
        faded.Override(Material.SecondColor, Color.White.WithAlpha(0.5f));

        Cubes.ShouldHaveSingleItem().Color.ShouldBe(Color.White);
        // This relies on the fill made by reading Cubes just above.
        lists.FadingActors[SolidMesh.BevelledBox].ShouldHaveSingleItem().Color.ShouldBe(new Color(1, 0, 0, 0.5f));
        faded.Material.GetColor(Material.BaseColor).ShouldBe(Color.White);
    }

    [Fact]
    public void Darkness_dims_what_is_inside_it_until_it_has_faded()
    {
        Spawn(new ModelRenderer(Cube));
        Spawn(new ModelRenderer(Cube), new(6, 0, 0));
        var darkness = Spawn(new Darkness(new(6, 6)));

        // The darkness lies around the origin, so the cube at x = 6 is outside it and keeps 0.
        Cubes.Select(cube => cube.Packed.M44).ShouldBe([1, 0]);
        darkness.Opacity = 0;
        Cubes.Select(cube => cube.Packed.M44).ShouldBe([0, 0]);
    }

    [Fact]
    public void A_joint_follows_its_parent_and_rests_when_the_animator_is_disabled()
    {
        var model = new ModelBuilder(ModelFinish.Actor)
            .Joint("Arm", Vector3.UnitX).Joint("Hand", Vector3.Zero, parent: "Arm").Box(new(1, 0, 2), Vector3.One, 0xFFFFFF)
            .Build(pose => pose.Turn("Arm", y: pose.Is("Pointing") ? 90 : 0));
        var animator = new Animator();
        Spawn(new SceneObject("Robot", animator, new ModelRenderer(model)));

        animator.SetBool("Pointing", true);
        // A quarter turn about the arm at (1, 0, 0) swings the box's offset from (0, 0, 2) to (2,
        // 0, 0), which puts it at (3, 0, 0).
        Cubes[0].Position.DistanceTo(new(3, 0, 0)).ShouldBeLessThan(0.001f);
        animator.Enabled = false;
        Cubes[0].Position.DistanceTo(new(1, 0, 2)).ShouldBeLessThan(0.001f);
    }

    [Fact]
    public void A_burst_ends_on_time_unseen_and_plays_again_when_it_is_reused()
    {
        var burst = Spawn(new ParticleEffect(new Emitter(ParticleShape.Glow, Color.White) { Count = 3, Lifetime = 0.5f })
        {
            Ending = EffectEnding.Deactivate,
        });

        // Nothing fills the lists during these 0.6 seconds, so the burst has to outlive its 0.5
        // seconds without ever being drawn.
        Run(0.6f);
        burst.Object.Active.ShouldBeFalse();
        burst.Object.Active = true;
        Fill().Glows.Count.ShouldBe(3);
    }

    [Fact]
    public void A_stopped_loop_lets_its_particles_die_out()
    {
        var glows = new Emitter(ParticleShape.Glow, Color.White) { Count = 4, Lifetime = 1 };
        var loop = Spawn(new ParticleEffect(glows) { Loops = true });
        Run(3.1f);
        Fill().Glows.Count.ShouldBe(4);

        loop.Stop();
        Run(0.5f);
        // The four particles are spread over a lifetime of one second, so half of them are left
        // after 0.5 seconds and none after 1.1.
        Fill().Glows.Count.ShouldBe(2);
        Run(0.6f);
        loop.IsPlaying.ShouldBeFalse();
    }

    private DrawLists Fill()
    {
        RenderWorld.Current.Fill(lists, View);
        return lists;
    }
}
