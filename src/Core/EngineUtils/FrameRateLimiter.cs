using Engine.Input;

namespace EngineUtils;

/// <summary>A developer's aid: left Shift with F1 to F5 tries the game at other frame rates.</summary>
public sealed class FrameRateLimiter : Component
{
    private static readonly (Key Key, int Rate)[] Rates = [(Key.F1, 10), (Key.F2, 20), (Key.F3, 30), (Key.F4, 60), (Key.F5, 900)];

    protected override void OnUpdate()
    {
        var input = InputState.Current;
        foreach (var (key, rate) in Rates)
        {
            if (input.IsHeld(Key.LeftShift) && input.WasPressed(key))
                Frame.TargetRate = rate;
        }
    }
}
