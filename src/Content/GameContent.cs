using Content.Actors;
using Content.Items;
using Content.Levels;
using Content.Scenes;
using Engine;
using Game.Loaders;
using Game.Logic.Configs;
using Game.Logic.RaidPreparation;

namespace Content;

/// <summary>Everything the game is made of, handed to an engine.</summary>
public static class GameContent
{
    /// <summary>Installs the content and loads the boot scene; from there the game runs as the host steps the loop.</summary>
    public static void Start(GameLoop loop)
    {
        Install(loop);
        LoadHooks.Run(loop.Platform);
        loop.Scenes.Load(SceneNames.Boot);
    }

    /// <summary>Registers every scene and resource without starting anything.</summary>
    public static void Install(GameLoop loop)
    {
        loop.Resources.Register(GameConfigService.ResourcePath, () => DataFiles.Read(DataFiles.ConfigDatabase));
        loop.Resources.Register(EnemyDataService.NicknamesFileName, () => DataFiles.ReadText(EnemyDataService.NicknamesFileName));
        IconFiles.Register(loop.Resources);
        Locations.Register(loop.Resources);
        LocationPictures.Register(loop.Resources);
        ItemAssets.Register(loop.Resources);
        PlayerWeapons.Register(loop.Resources);
        loop.Scenes.Register(SceneNames.Boot, BootScene.Layout);
        loop.Scenes.Register(SceneNames.Main, MainScene.Layout);
        loop.Scenes.Register(SceneNames.Lobby, LobbyScene.Layout);
        loop.Scenes.Register(SceneNames.Game, GameScene.Layout);
    }
}
