/*
 * Adds only its own type to CanvasUIView, by which references can name it.
 */
using Core.UI;

namespace Game.Views.Lobby.Inventory;

public sealed class StashView : CanvasUIView;
