namespace Game.Logic.Gadgets.Components;

/// <summary>The pool beside it holds the player's grenades.</summary>
public sealed class GrenadeGadgetComponent : Component;
