/*
 * A canvas view with no behaviour beyond that of its base class.
 */
using Core.UI;

namespace Game.Views.Lobby.Inventory;

public sealed class CraftView : CanvasUIView;
