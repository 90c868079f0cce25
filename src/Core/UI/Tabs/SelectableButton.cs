/*
 * Marks a tab button as selected or not by showing one of two objects and hiding the other, and
 * relays its button's clicks.
 */
using Engine.UI;

namespace Core.UI.Tabs;

public sealed class SelectableButton : Component
{
    public required Button Button { get; init; }

    public required SceneObject NotSelected { get; init; }

    public required SceneObject Selected { get; init; }

    public Observable<Unit> OnClick => Button.Clicked;

    public Task Select(bool state)
    {
        (Selected.Active, NotSelected.Active) = (state, !state);
        return Task.CompletedTask;
    }
}
