/*
 * Lays out the main scene, whose parent is the boot scene. The scope carries the item settings and
 * the sound player; the player and the inventory loader are also roots, since their objects have
 * to be in the scene, next to one that runs the application.
 */
using Content.Items;
using Content.Sounds;
using Game.DI;
using Game.Loaders;
using Runtime;

namespace Content.Scenes;

internal static class MainScene
{
    public static SceneLayout Layout()
    {
        var sounds = UiSoundTable.CreatePlayer();
        var scope = new MainScope
        {
            ParentScene = SceneNames.Boot,
            UiSoundPlayer = sounds,
            InventoryLoader = ItemAssets.Inventories(),
            RarityVisualSettings = ItemAssets.Rarities,
            ShopConfig = ItemAssets.Shop,
            WeaponConfig = ItemAssets.Weapons,
            DefaultItems = ItemAssets.Defaults,
            LevelUnlockSettings = ItemAssets.LevelUnlocks,
        };
        return new SceneLayout(
            scope, sounds.Object, scope.InventoryLoader.Object, new SceneObject("Application", new ApplicationRuntime()));
    }
}
