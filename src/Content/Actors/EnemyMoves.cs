/*
 * Supplies the parts and brain actions behind the enemies' special attacks. Each move is called
 * once while an enemy is put together: it adds colliders, dashes, pools or beams to the recipe's
 * root or model, and returns actions that keep hold of those parts. The brain runs the actions
 * later, when it enters the state they were given to. Effects that must be undone are given to Cue
 * as two lists, one for the start of the state and one for its end.
 */
using ActionKit.Brains;
using ActionKit.Characters;
using ActionKit.Damage;
using ActionKit.Feedbacks;
using ActionKit.Pools;
using Content.Effects;
using Content.Sounds;
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Game.Logic.Bots.AI;
using Game.Logic.Bots.NPC;
using static Content.Actors.Tactics;

namespace Content.Actors;

/// <summary>The special moves. Each fits the enemy with what the move needs and returns the actions that perform it.</summary>
internal static class EnemyMoves
{
    extension(EnemyRecipe enemy)
    {
        /// <summary>A warning goes with the enemy that gave it, since the attack will never come.</summary>
        public Pool Carry(Template marker)
        {
            // One marker is enough, as an enemy gives one warning at a time. The pool sits on the
            // root, so it goes when the enemy does.
            var markers = enemy.Root.Add(new Pool { Template = marker, Size = 1 });
            // The wreck stays for a while after death, and without this the marker would stay on
            // show with it.
            enemy.Health.Died += () =>
            {
                foreach (var shown in markers.Objects)
                    shown.Active = false;
            };
            return markers;
        }

        public BrainAction Crouch()
        {
            // Looked up once, here, so the model must have its animator by now. Both callbacks
            // then share it.
            var animator = enemy.Model.Require<Animator>();
            return Cue(
                [new CallbackFeedback(() => animator.SetBool(Bodies.Crouching, true)), new SoundFeedback(CombatSounds.Charge)],
                [new CallbackFeedback(() => animator.SetBool(Bodies.Crouching, false))]);
        }

        /// <summary>Goes the way the enemy faces, which is the way it has marked, wherever the target is by then.</summary>
        public BrainAction Leap(float distance)
        {
            // Half of the marked width as radius makes the claws reach just as wide as the path on
            // the ground. The sweep keeps a fast leap from skipping over the player between
            // frames.
            var reach = new SphereCollider
            {
                Radius = Warnings.LeapWidth / 2,
                Center = Guns.Grip,
                IsTrigger = true,
                IsSwept = true,
                Detects = Layers.Player,
            };
            // The area sits on a child object, apart from the enemy's own collider, and is handed
            // to the dash below.
            var claws = enemy.Root.AddChild(new SceneObject("Claws", reach)).Add(new DamageArea
            {
                TargetLayers = Layers.Player,
                MinDamage = enemy.Damage,
                KnockbackForce = Vector3.UnitZ * 7,
                KnockbackDirection = KnockbackDirection.Scripted,
                HitDamageableFeedback = [new EffectFeedback(Bursts.HostileHit), new SoundFeedback(CombatSounds.Melee)],
            });
            // Damage and movement are one ability, so the claws belong to the dash and not to the
            // brain's state, which lasts longer.
            enemy.Root.Add(new DamageDash
            {
                Area = claws,
                Mode = DashMode.Facing,
                Distance = distance,
                Duration = 0.35f,
                StartFeedback = [enemy.AttackMotion(), new SoundFeedback(CombatSounds.Dash)],
            });
            // Setting the mode automatically would replace Facing, and the leap could then leave
            // the path it has marked.
            return new AIActionDashFromAimTarget3D { AutoSetupDashMode = false };
        }

        // The glow hangs on the model, so it follows the muzzle and grows with the rank's size. It
        // goes out when the state ends, even if that is early.
        public BrainAction Charge()
        {
            var glow = enemy.AtMuzzle(Warnings.Charging()).Object;
            return Cue(
                [new ActivateFeedback(glow), new SoundFeedback(CombatSounds.Charge)],
                [new ActivateFeedback(glow, active: false)]);
        }

        // Damage comes in ticks of 0.3 s. A sweep of 1.6 s holds five full intervals, so at 5 a
        // tick standing in it throughout costs about 25.
        public BrainAction[] Beam(float degreesPerSecond)
        {
            var beam = enemy.AtMuzzle(Beams.Laser());
            // Off until the action shows it; otherwise the beam would be visible from the moment
            // the enemy spawns.
            beam.Enabled = false;
            return
            [
                Cue([enemy.AttackMotion(), new SoundFeedback(CombatSounds.LaserShot)]),
                new AIActionLaserShoot
                {
                    LineRenderer = beam,
                    LaserOrigin = beam.Transform,
                    MaxDistance = EnemyWeapons.BeamLength,
                    ObstacleMask = Layers.Obstacles,
                    TargetMask = Layers.Player,
                    DamagePerTick = enemy.Damage,
                    DamageIntervalSeconds = 0.3f,
                    RotationSpeedDegreesPerSecond = degreesPerSecond,
                },
            ];
        }

        // Both this and Reappear hide the enemy. Leaving this state shows it again, so the next
        // one has to hide it anew for the move.
        public BrainAction[] Vanish() =>
        [
            enemy.Hide(),
            new AIActionSniperTransition
            {
                TransitionStartFeedback = [new EffectFeedback(Bursts.Spawn), new SoundFeedback(CombatSounds.Dash)],
            },
        ];

        /// <summary>The new place flares up at once; the enemy shows when the state ends.</summary>
        public BrainAction[] Reappear(float within) =>
        [
            enemy.Hide(),
            new AIActionSniperTransition
            {
                Direction = AIActionSniperTransition.TransitionDirections.Up,
                TransitionDurationSeconds = 0,
                RepositionRadius = within,
                MinDestinationDistance = within / 2,
                TransitionEndFeedback = [new EffectFeedback(Bursts.Spawn), new SoundFeedback(CombatSounds.Spawn)],
            },
        ];

        // The animator is looked up when the motion plays, not when the move is made.
        private CallbackFeedback AttackMotion() =>
            new(() => enemy.Model.Require<Animator>().SetTrigger(CharacterAnimation.Attack));

        private BrainAction Hide()
        {
            var look = enemy.Model.Require<ModelRenderer>();
            // Sight and invulnerability change together, so an enemy that can't be seen can't be
            // hurt either.
            void SetHidden(bool hidden) => (look.Enabled, enemy.Health.Invulnerable) = (!hidden, hidden);
            return Cue([new CallbackFeedback(() => SetHidden(true))], [new CallbackFeedback(() => SetHidden(false))]);
        }
    }
}
