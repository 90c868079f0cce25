/*
 * Describes how the player is put together: Build creates the body's model, then one scene object
 * that carries the components, and last hangs the model, the floor ring and the skill gear under
 * it. The template is typed by Character, so Build returns that component and not the object
 * around it. The model is made first because the character, the flash on damage and the list of
 * children all refer to it.
 */
using ActionKit.Characters;
using ActionKit.Damage;
using ActionKit.Feedbacks;
using ActionKit.Weapons;
using Content.Effects;
using Content.Screens.Hud;
using Content.Sounds;
using Engine.Physics;

namespace Content.Actors;

internal static class PlayerTemplate
{
    /// <summary>It comes unarmed: the raid hands it the weapon of the loadout.</summary>
    public static Template<Character> Player { get; } = new("Player", Build);

    private static Character Build()
    {
        var body = Bodies.Player;
        var model = body.Create();
        var character = new Character { Type = CharacterType.Player, Model = model };
        // Health must refer to the very instance that sits on the object, so one variable goes to
        // both places.
        var resistances = new ResistanceProcessor();
        var player = new SceneObject("Player",
            character,
            // The only collider: doors charge for each one tagged as the player.
            new CapsuleCollider { Radius = body.Radius, Center = Vector3.UnitY },
            new CharacterMover { Pushability = 0 },
            new Motor(),
            new DamageResistance(),
            resistances,
            new Health(100)
            {
                ResistanceProcessor = resistances,
                DamageFeedback = [new FlashFeedback(model), new SoundFeedback(CombatSounds.PlayerHurt), new ShakeFeedback(0.1f)],
                DeathFeedback = [new SoundFeedback(CombatSounds.PlayerDeath), new ShakeFeedback(0.35f, 0.4f)],
            },
            new Movement { WalkSpeed = 6 },
            new Orientation(),
            new WeaponHolder(),
            HealthBars.ForPlayer(body.Height))
        {
            Layer = Layers.Player,
            Tag = Game.Tags.Player,
        };
        player.WithChildren(model, Marks.PlayerRing(), PlayerSkills.Gear());
        return character;
    }
}
