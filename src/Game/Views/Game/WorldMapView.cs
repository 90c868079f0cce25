/*
 * A view whose one behaviour of its own is a button that runs the inherited CloseWithClick.
 */
using Core.UI;
using Engine.UI;
using Vorlo.Core.Extensions;

namespace Game.Views.Game;

public sealed class WorldMapView : GameObjectUIView
{
    public required Button CloseButton { get; init; }

    protected override void OnCreate() => CloseButton.Clicked.AddListenerTask(CloseWithClick);
}
