/*
 * Assembles characters and weapons for fights without the game's own content. Player and Npc share
 * one body from Build and differ in layer, tag, pushability and brain. Both guns carry a pool of
 * Bullet templates, and a bullet hits its target layers as well as obstacles. A bullet's
 * durability equals its hits: with 3, each damageable thing costs 1, while a wall costs all 3 at
 * once.
 */
using ActionKit.Brains;
using ActionKit.Characters;
using ActionKit.Damage;
using ActionKit.Pools;
using ActionKit.Weapons;
using Engine.Animation;
using Engine.Physics;

namespace Tests.Support;

/// <summary>Bare characters and guns, in no scene yet, so that a test can add to them first.</summary>
public static class Fighters
{
    public static Character Player(Template? weapon = null, float health = 100)
    {
        // Layer and tag are set while the object is still in no scene, so they hold from its first
        // frame.
        var player = Build(CharacterType.Player, health, weapon);
        (player.Object.Layer, player.Object.Tag) = (Layers.Player, "Player");
        player.Require<CharacterMover>().Pushability = 0;
        return player;
    }

    public static Character Npc(float health = 100, Template? weapon = null, BrainBuilder? brain = null)
    {
        // The Enemies layer is the one that AutoGun's bullets target; a Gun must be given it.
        var npc = Build(CharacterType.AI, health, weapon);
        npc.Object.Layer = Layers.Enemies;
        // A brain sits on a child object of its own. Without one the character gets no brain here.
        if (brain is not null)
            npc.Object.AddChild(brain.Build().Object);
        return npc;
    }

    /// <summary>Flies at 30 units a second and stops at a wall or at the last of the targets it may hit.</summary>
    public static Template Bullet(Layers targets, float damage = 10, int hits = 1) => new("Bullet", () => new SceneObject("",
        new Projectile { Speed = 30 },
        new Pooled { Lifetime = 1 },
        new SphereCollider { Radius = 0.15f, IsTrigger = true, IsSwept = true, Detects = targets | Layers.Obstacles },
        new DamageArea
        {
            TargetLayers = targets | Layers.Obstacles,
            MinDamage = damage,
            MaxDamage = damage,
            Durability = hits,
            SelfDamageOnDamageable = 1,
            SelfDamageOnNonDamageable = hits,
        }));

    /// <summary>Semi-automatic, aimed and fired by whoever holds it.</summary>
    public static Template<ProjectileWeapon> Gun(Layers targets, float damage = 10, float pause = 0.5f) => new("Gun", () =>
        new SceneObject("", new Pool { Template = Bullet(targets, damage) }, new WeaponAim())
            .Add(new ProjectileWeapon { TimeBetweenUses = pause }));

    /// <summary>Aims and fires by itself, ten shots a second, and takes a second to reload.</summary>
    public static Template<AutoAimWeapon> AutoGun(float damage = 10, int magazine = 10) => new("Auto gun", () =>
        new SceneObject("", new Pool { Template = Bullet(Layers.Enemies, damage) })
            .With(new WeaponAim(), new AutoAim(), new AutoShoot())
            .Add(new AutoAimWeapon
            {
                TriggerMode = TriggerMode.Automatic,
                TimeBetweenUses = 0.1f,
                UsesMagazine = true,
                MagazineSize = magazine,
                ReloadTime = 1,
            }));

    /// <summary>
    /// Collider, mover, health and the abilities share the root object, while the animator sits on
    /// a child.
    /// </summary>
    private static Character Build(CharacterType type, float health, Template? weapon)
    {
        // The model is kept in a variable because it is used twice: as a child of the body and as
        // the character's Model.
        var model = new SceneObject("Model", new Animator().WithTrigger("Death").WithBool("Alive", true));
        // Add comes last because it returns the new Character, whereas WithChildren returns the
        // scene object.
        return new SceneObject(
                type.ToString(),
                new CapsuleCollider { Radius = 0.4f, Center = Vector3.UnitY },
                new CharacterMover(),
                new Motor(),
                new Health(health),
                new Pathfinding(),
                new Movement(),
                new Orientation(),
                new WeaponHolder { InitialWeapon = weapon })
            .WithChildren(model)
            .Add(new Character { Type = type, Model = model });
    }
}
