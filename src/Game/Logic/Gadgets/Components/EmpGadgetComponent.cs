/*
 * On confirmation, takes a blast from the pool and sets it off where the player stands, with the
 * player's rotation. It needs no aim, so the request is not read.
 */
using ActionKit.Pools;
using Game.Logic.Gadgets.Components.Core;
using Game.Logic.Gadgets.Components.UI;
using Game.Logic.Gadgets.Services;
using Game.Logic.Store;
using Game.Weapons;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Logic.Gadgets.Components;

/// <summary>The EMP skill takes its blasts from the pool beside it too.</summary>
public sealed class EmpGadgetComponent : GadgetUseComponentBase
{
    [Inject] private PlayerStore playerStore = null!;
    /// <summary>
    /// Where no player of sounds is registered, the initial value stays, so SetOff can call it
    /// without a null check.
    /// </summary>
    [Inject(Optional = true)] private IUiSoundPlayer uiSoundPlayer = NullUiSoundPlayer.Instance;

    public Pool? Pooler { get; init; }

    public override GadgetId HandledGadgetId => GadgetId.Emp;

    public override Task OnConfirmed(GadgetUseRequest request)
    {
        var player = playerStore.Player;
        if (Has(Pooler, "the pooler is not assigned") && Has(player, "the player is not available"))
            SetOff(Pooler.Take(), player.Object);
        return Task.CompletedTask;
    }

    private void SetOff(SceneObject? blast, SceneObject player)
    {
        if (!Has(blast, "the pooler did not provide an object"))
            return;

        // Owner and place are set before the activation, so the blast is complete once it becomes
        // active. A blast without ExplosionDamageOnTouch still goes off, only without an owner.
        blast.Get<ExplosionDamageOnTouch>()?.Owner = player;
        (blast.Transform.Position, blast.Transform.Rotation) = (player.Transform.Position, player.Transform.Rotation);
        blast.Active = true;
        uiSoundPlayer.Play(UiSoundKeys.WeaponEmpShoot);
        Logger.ZLogInformation($"Spawned Emp at {player.Transform.Position}.");
    }
}
