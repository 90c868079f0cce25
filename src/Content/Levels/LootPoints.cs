/*
 * Builds the crates that players loot by standing in a ring. Create makes the zone, the
 * GatherableComponent that holds the drops, and a crate with a collider. The colour of the zone's
 * frame is the link between them: the component is given that image and a colour for each grade of
 * loot, and CrateLook later reads the image's colour to choose the crate's model.
 */
using ActionKit.Feedbacks;
using Content.Actors;
using Content.Effects;
using Content.Sounds;
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Game.Features.Gathering.Components;
using static Content.Paints;

namespace Content.Levels;

public static class LootPoints
{
    public const float Radius = 1.9f;

    /// <summary>Low enough to shoot over.</summary>
    private static readonly Vector3 CrateSize = new(1, 0.6f, 0.6f);

    /// <summary>
    /// Keyed by the same five colours that Create gives the component. A loot colour that is
    /// changed there but not here makes the lookup in CrateLook throw.
    /// </summary>
    private static readonly Dictionary<Color, Model> CratesByColor =
        new[] { Silver, Green, Blue, Purple, Amber }.ToDictionary(paint => Color.Hex(paint), ItemModels.LootCrate);

    /// <summary>A crate in the colour of the best that it holds, with the ring to stand in.</summary>
    public static SceneObject Create(params IReadOnlyList<GatheringData> drops)
    {
        var zone = new InteractionZone(Color.Hex(Silver), Radius);
        var point = new GatherableComponent
        {
            GatheringData = drops,
            LootPointTypeImage = zone.Frame,
            CoinsOnlyColor = Color.Hex(Silver),
            LowLootColor = Color.Hex(Green),
            MediumLootColor = Color.Hex(Blue),
            HighLootColor = Color.Hex(Purple),
            KeyLootColor = Color.Hex(Amber),
            DropFeedback = [new SoundFeedback(WorldSounds.ChestOpen), new EffectFeedback(Bursts.Sparkle)],
        }.OnNewObject("Loot point");

        // Centred at half its height, 0.3, so that the box stands on the ground.
        var body = new BoxCollider { Size = CrateSize, Center = Vector3.UnitY * CrateSize.Y / 2 };
        // Silver is provisional; CrateLook swaps the model on start, once the marker shows the
        // real grade.
        var crate = new SceneObject("Crate", new Animator(), new ModelRenderer(CratesByColor[point.CoinsOnlyColor]), body);
        crate.Layer = Layers.Obstacles;
        return zone.Serve(point).WithChildren(crate.With(new CrateLook(point, zone.Frame)));
    }

    private sealed class CrateLook(GatherableComponent point, Image marker) : Component
    {
        // The point is above this object, so it has started, and tinted its marker, by now.
        protected override void OnStart() => Require<ModelRenderer>().Model = CratesByColor[marker.Color];

        /// <summary>
        /// Checks on each update until the point is empty, then sets the animator's opened flag and
        /// switches itself off, so the crate opens once.
        /// </summary>
        protected override void OnUpdate()
        {
            if (!point.IsEmpty)
                return;

            Require<Animator>().SetBool(ItemModels.Opened, true);
            Enabled = false;
        }
    }
}
