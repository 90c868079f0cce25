using ActionKit.Brains;
using ActionKit.Controls;
using ActionKit.Damage;
using Engine.Animation;

namespace ActionKit.Characters;

public enum CharacterType
{
    Player,
    AI,
}

public enum CharacterCondition
{
    Normal,
    Stunned,
    Frozen,
    Dead,
}

/// <summary>
/// The root of a player or an NPC. Every frame it ticks the abilities it was created with, in their order, and then its
/// <see cref="Characters.Motor"/>. The root never turns; the model does.
/// </summary>
public sealed class Character : Component
{
    private Ability[] abilities = [];
    private float stunnedUntil = float.NegativeInfinity;
    private bool isFrozen;

    /// <summary>The player's character in the loaded scenes, dead or alive.</summary>
    public static Character? Player { get; private set; }

    public CharacterType Type { get; init; } = CharacterType.AI;

    /// <summary>Empty for an NPC unless it is given one.</summary>
    public string PlayerId { get => field ?? (Type == CharacterType.Player ? "Player1" : ""); init; }

    /// <summary>What is seen and turned. Without one, the character's own object.</summary>
    public SceneObject Model { get => field ?? Object; init; }

    public Animator? Animator => field ??= Model.GetInChildren<Animator>(includeInactive: true);

    public Health? Health => field ??= Get<Health>();

    public Motor? Motor => field ??= Get<Motor>();

    public Brain? Brain => field ??= GetInChildren<Brain>(includeInactive: true);

    /// <summary>Only a player has any.</summary>
    public InputManager? Input => Type == CharacterType.Player ? InputManager.Current : null;

    public CharacterCondition Condition =>
        IsDead ? CharacterCondition.Dead
        : isFrozen ? CharacterCondition.Frozen
        : Frame.Time < stunnedUntil ? CharacterCondition.Stunned
        : CharacterCondition.Normal;

    public bool CanAct => Condition == CharacterCondition.Normal;

    internal bool IsDead { get; set; }

    /// <summary>The first of that kind on the character or below it.</summary>
    public T? FindAbility<T>() where T : Ability => GetInChildren<T>(includeInactive: true);

    /// <summary>Stops all movement and fire until <see cref="Unfreeze"/>.</summary>
    public void Freeze()
    {
        isFrozen = true;
        Interrupt();
    }

    public void Unfreeze() => isFrozen = false;

    /// <summary>A shorter stun never cuts a longer one short. A stunned character can still be pushed about.</summary>
    public void Stun(float seconds, bool resetForces = true)
    {
        stunnedUntil = Math.Max(stunnedUntil, Frame.Time + seconds);
        Interrupt(resetForces);
    }

    /// <summary>Lets go of the stick and the trigger.</summary>
    public void ResetInput()
    {
        foreach (var ability in abilities)
            ability.ResetInput();
    }

    /// <summary>Turns at once.</summary>
    public void Face(Vector3 direction) => Model.Transform.Forward = direction.Flat();

    internal void Interrupt(bool resetForces = true)
    {
        ResetInput();
        foreach (var ability in abilities)
            ability.Interrupt();
        if (resetForces)
            Motor?.ResetForces();
    }

    protected override void OnCreate()
    {
        abilities = [.. Object.GetAllInChildren<Ability>(includeInactive: true)];
        if (Type == CharacterType.Player && Player is not { IsDead: false })
            Player = this;
    }

    protected override void OnUpdate()
    {
        if (Frame.DeltaTime <= 0)
            return;

        var condition = Condition;
        if (condition == CharacterCondition.Normal)
        {
            foreach (var ability in abilities)
            {
                if (ability.IsRunning)
                    ability.Tick();
            }
        }

        if (condition is CharacterCondition.Normal or CharacterCondition.Stunned)
            Motor?.Move();
    }

    protected override void OnDestroy()
    {
        if (Player == this)
            Player = null;
    }
}
