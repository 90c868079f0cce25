using Engine.Animation;
using Vorlo.Core.Extensions;

namespace Core.UI;

/// <summary>A popup that, when it has an animator, lets the "Close" animation play before it goes.</summary>
public abstract class AnimatedPopupView : GameObjectUIView
{
    public const string CloseTrigger = "Close";

    private const float CloseSeconds = 0.8f;

    public Animator? UiAnimator { get; init; }

    public override async Task Close()
    {
        if (UiAnimator.TrySetTrigger(CloseTrigger))
            await Wait.Seconds(CloseSeconds, DestroyToken);
        await base.Close();
    }
}
