using Engine.UI;
using Vorlo.Core.Extensions;

namespace Core.UI;

/// <summary>Lets content bind a button to a view that no code opens.</summary>
public sealed class OpenViewButton(Button button, IUIView view) : Component
{
    public Button Button => button;

    protected override void OnCreate() => button.Clicked.AddListenerTask(view.Open);
}
