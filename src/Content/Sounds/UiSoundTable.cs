/*
 * Ties the sound keys that interface code asks for to synthesized clips, and builds the player
 * that looks them up. CreatePlayer reads the table once and hands it over with an audio source and
 * listener of its own. The clips are static and shared between players. Most keys take a clip of
 * the same name from UiSounds, while the enemy wave and the weapon shots take theirs from
 * CombatSounds.
 */
using Engine.Audio;
using Vorlo.Extraction.Core.UI.Audio;

namespace Content.Sounds;

/// <summary>Which clip each sound key plays.</summary>
public static class UiSoundTable
{
    /// <summary>
    /// Builds a new array on every read, so two players do not share one, though their entries
    /// point to the same clips.
    /// </summary>
    private static UiSoundPlayer.SoundEntry[] Entries =>
    [
        new(UiSoundKeys.ButtonClick, UiSounds.ButtonClick),
        new(UiSoundKeys.ButtonPress, UiSounds.ButtonPress),
        new(UiSoundKeys.WindowOpen, UiSounds.WindowOpen),
        new(UiSoundKeys.WinScreenOpen, UiSounds.WinScreenOpen),
        new(UiSoundKeys.WindowClose, UiSounds.WindowClose),
        new(UiSoundKeys.TabSwitch, UiSounds.TabSwitch),
        new(UiSoundKeys.MergeSuccess, UiSounds.MergeSuccess),
        new(UiSoundKeys.AbilityUpgradeSuccess, UiSounds.AbilityUpgradeSuccess),
        new(UiSoundKeys.CharacterUpgradeSuccess, UiSounds.CharacterUpgradeSuccess),
        new(UiSoundKeys.ChoiceSelect, UiSounds.ChoiceSelect),
        new(UiSoundKeys.ItemSelect, UiSounds.ItemSelect),
        new(UiSoundKeys.ItemMove, UiSounds.ItemMove),
        new(UiSoundKeys.ItemInvalid, UiSounds.ItemInvalid),
        new(UiSoundKeys.ItemConvert, UiSounds.ItemConvert),
        new(UiSoundKeys.LootClaim, UiSounds.LootClaim),
        new(UiSoundKeys.CoinPickup, UiSounds.CoinPickup),
        new(UiSoundKeys.DoorUnlock, UiSounds.DoorUnlock),
        new(UiSoundKeys.PurchaseSuccess, UiSounds.PurchaseSuccess),
        new(UiSoundKeys.PurchaseFailed, UiSounds.PurchaseFailed),
        new(UiSoundKeys.SellSuccess, UiSounds.SellSuccess),
        new(UiSoundKeys.PlayButtonPressed, UiSounds.PlayButtonPressed),
        new(UiSoundKeys.GadgetUse, UiSounds.GadgetUse),
        new(UiSoundKeys.EnemyWaveSpawn, CombatSounds.WaveSpawn),
        new(UiSoundKeys.WeaponEmpShoot, CombatSounds.EmpShot),
        new(UiSoundKeys.WeaponShotgunShoot, CombatSounds.ShotgunShot),
        new(UiSoundKeys.WeaponDroneShoot, CombatSounds.DroneShot),
    ];

    public static UiSoundPlayer CreatePlayer()
    {
        // The same two instances go to the player as references and into the scene object as
        // components, so the player uses the source and listener that live beside it.
        var (source, listener) = (new AudioSource(), new AudioListener());
        var player = new UiSoundPlayer { AudioSource = source, FallbackAudioListener = listener, Sounds = Entries };
        return new SceneObject("UI sounds", source, listener).Add(player);
    }
}
