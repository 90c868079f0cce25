namespace Game.Logic.Gadgets.Services;

public sealed class PlayerGadget(GadgetConfigData configData, int activationCountBonus)
{
    public GadgetConfigData ConfigData { get; } = configData;

    /// <summary>The uses left; none when they are unlimited.</summary>
    public ReactiveProperty<int>? Count { get; } =
        configData.ChargeCount is { } charges ? new(charges + activationCountBonus) : null;

    /// <summary>Holds none while the gadget is ready.</summary>
    public ReactiveProperty<Cooldown?> Cooldown { get; } = new();
}
