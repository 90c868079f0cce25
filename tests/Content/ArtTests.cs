/*
 * Draws the whole art catalogue for 60 frames and checks that no instance gets a broken matrix.
 * Reflection collects the catalogue properties, so a new body, prop, item model or burst is
 * covered without a change here. The spawned objects share one world, which is stepped and drawn
 * into the same lists each frame.
 */
using System.Reflection;
using ActionKit.Characters;
using Content.Actors;
using Content.Effects;
using Content.Levels;
using Engine.Animation;
using Engine.Rendering;

namespace Tests.Content;

public sealed class ArtTests : EngineTest
{
    private static readonly Viewpoint View = Viewpoint.Orbiting(Vector3.Zero, 28, pitch: 56, yaw: 0, fieldOfView: 28, aspect: 2);

    [Fact]
    public void Every_body_prop_item_and_burst_is_drawn_with_finite_numbers_from_birth_to_death()
    {
        // The list is needed because the bodies are walked several times, and a lazy query would
        // spawn new ones on each pass.
        var bodies = All<Body>(typeof(Bodies)).Select(body => Spawn(body.Create())).ToList();
        var others = All<Prop>(typeof(Props), new Props(LocationPalette.Desert)).Select(prop => prop.Place(Vector3.Zero))
            .Concat(All<Model>(typeof(ItemModels)).Select(model => new ModelRenderer(model).OnNewObject().Object))
            .Concat(All<Template>(typeof(Bursts)).Append(Bursts.Explosion(3)).Append(Bursts.EmpWave(5))
            .Select(burst => burst.Build()));
        foreach (var other in others)
            Spawn(other);
        foreach (var animator in bodies.Select(body => body.Require<Animator>()))
        {
            animator.SetBool(CharacterAnimation.Alive, false);
            animator.SetTrigger(CharacterAnimation.Death);
        }

        var lists = new DrawLists();
        // Step runs after the loop body, so the first frame is drawn before anything has been
        // stepped.
        for (var frame = 0; frame < 60; frame++, Step())
        {
            bodies.ForEach(body => body.Transform.Position += Vector3.UnitX * 0.05f);
            RenderWorld.Current.Fill(lists, View);
            Enum.GetValues<SolidMesh>().SelectMany(mesh => lists.Actors[mesh].Concat(lists.Scenery[mesh]))
                .Concat([.. lists.Glows, .. lists.Beams, .. lists.Rings, .. lists.Lamps])
                .All(instance => float.IsFinite(instance.Packed.GetDeterminant())).ShouldBeTrue();
        }
    }

    /// <summary>
    /// Without an instance it reads static properties, with one the instance's own; OfType drops
    /// nulls and properties of other types.
    /// </summary>
    private static IEnumerable<T> All<T>(Type catalogue, object? instance = null) => catalogue
        .GetProperties(BindingFlags.Public | (instance is null ? BindingFlags.Static : BindingFlags.Instance))
        .Select(property => property.GetValue(instance))
        .OfType<T>();
}
