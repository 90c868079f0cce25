namespace Game.Logic.Gadgets.Components;

/// <summary>The pool beside it holds the player's EMP blasts.</summary>
public sealed class EmpGadgetComponent : Component;
