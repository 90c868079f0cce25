/*
 * Names the sounds that views ask for, as text that UiSoundPlayer looks up among its configured
 * entries. The match is exact, including case, and a key without an entry plays nothing, so
 * changing a text here means changing the configured entry too. As constants, the values are
 * copied into any assembly that uses them, which must then be rebuilt.
 */
namespace Vorlo.Extraction.Core.UI.Audio;

public static class UiSoundKeys
{
    public const string ButtonClick = "ui.button.click";
    public const string ButtonPress = "ui.button.press";
    public const string WindowOpen = "ui.window.open";
    public const string WinScreenOpen = "ui.win.screen.open";
    public const string WindowClose = "ui.window.close";
    public const string TabSwitch = "ui.tab.switch";
    public const string MergeSuccess = "ui.merge.success";
    public const string AbilityUpgradeSuccess = "ui.ability.upgrade.success";
    public const string CharacterUpgradeSuccess = "ui.character.upgrade.success";
    public const string ChoiceSelect = "ui.choice.select";
    public const string ItemSelect = "ui.item.select";
    public const string ItemMove = "ui.item.move";
    public const string ItemInvalid = "ui.item.invalid";
    public const string ItemConvert = "ui.item.convert";
    public const string LootClaim = "ui.loot.claim";
    public const string CoinPickup = "ui.coin.pickup";
    public const string DoorUnlock = "ui.door.unlock";
    /// <summary>
    /// This key and the weapon keys lack the "ui." prefix.
    /// </summary>
    public const string EnemyWaveSpawn = "enemy.wave.spawn";
    public const string PurchaseSuccess = "ui.purchase.success";
    public const string PurchaseFailed = "ui.purchase.failed";
    public const string SellSuccess = "ui.sell.success";
    /// <summary>
    /// The text leaves out the word button, so a key cannot be derived from its constant's name.
    /// </summary>
    public const string PlayButtonPressed = "ui.play.pressed";
    public const string GadgetUse = "ui.gadget.use";
    public const string WeaponEmpShoot = "weapon.emp.shoot";
    public const string WeaponShotgunShoot = "weapon.shotgun.shoot";
    public const string WeaponDroneShoot = "weapon.drone.shoot";
}
