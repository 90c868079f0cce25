/*
 * Sets up an engine with a floor and an input manager before the test body runs, and places
 * fighters made by Fighters on it. Time moves only when the test calls the stepping methods
 * inherited from EngineTest.
 */
using ActionKit.Brains;
using ActionKit.Characters;
using ActionKit.Controls;
using Engine.Navigation;

namespace Tests.Support;

/// <summary>
/// A walkable floor of 60 by 60 and the player's controls. Spawn any <see cref="Arena.Wall"/> before the first
/// step.
/// </summary>
public abstract class FightTest : EngineTest
{
    protected FightTest()
    {
        Spawn(Arena.Floor(60, 60).With(new NavSurface()));
        Controls = Spawn(new InputManager());
    }

    protected InputManager Controls { get; }

    protected Character SpawnPlayer(float x = 0, float z = 0, Template? weapon = null, float health = 100) =>
        Place(Fighters.Player(weapon, health), x, z);

    protected Character SpawnNpc(float x, float z, float health = 100, Template? weapon = null, BrainBuilder? brain = null) =>
        Place(Fighters.Npc(health, weapon, brain), x, z);

    /// <summary>
    /// The character is moved before it is spawned, so it comes to life already at its place.
    /// </summary>
    protected Character Place(Character character, float x, float z)
    {
        Spawn(character.Object.At(new Vector3(x, 0, z)));
        return character;
    }

    protected void Steer(float x, float z) => Controls.SetMovement(new Vector2(x, z));

    protected long BytesAllocatedIn(float seconds)
    {
        // This counter only grows, whatever is collected meanwhile, and covers the calling thread
        // alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(seconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
