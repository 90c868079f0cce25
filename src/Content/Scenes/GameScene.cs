/*
 * Puts together the raid scene: camera, HUD, input, services and windows, wired to each other by
 * reference. Layout creates the parts others depend on first, then fills a LevelScope with the
 * rest. Each scene object has to go through Place, which records it as a root and hands the
 * component back, so that creating, registering and wiring fit in one expression. The collected
 * roots and the scope form the resulting SceneLayout.
 */
using ActionKit.Cameras;
using ActionKit.Controls;
using Content.Actors;
using Content.Screens;
using Content.Screens.Extraction;
using Content.Screens.Hud;
using Content.Screens.PrototypeItems;
using Engine.Audio;
using Engine.Rendering;
using Game.DI;
using Game.Loaders;
using Game.Loaders.Game;
using Game.Tools.DebugTools;
using Game.Views.Game;

namespace Content.Scenes;

/// <summary>Everything of a raid but the level and the player, which its entry brings in.</summary>
internal static class GameScene
{
    public static SceneLayout Layout()
    {
        List<SceneObject> roots = [];

        // First, so that whatever follows the world on a canvas sees where the camera has moved to in the same frame.
        var camera = Place(new SceneObject("Camera", new FollowCamera(), new AudioListener()).Add(new Camera()));

        // Made before the input and the scope, which take its stick, buttons and counters, but
        // placed only further down.
        var hud = new RaidHud();
        var input = Place(new InputManager().OnNewObject());
        input.Object.Add(new EditorJoystickInput { InputManager = input, Stick = hud.Stick });

        // Initialisers run from top to bottom, and this decides the order of the roots. The
        // windows inside GameUI are placed before the HUD itself, because the argument of the
        // outer Place is evaluated first.
        var scope = new LevelScope
        {
            ParentScene = SceneNames.Main,
            HealthBarViewManager = Place(HealthBars.Manager()),
            DamageResistanceSetup = Place(RaidServices.Resistances()),
            ResourceGatheringView = Place(RaidServices.Drops(camera, hud)),
            DoorUnlockResourceFlightView = Place(RaidServices.DoorPayments(camera, hud)),
            NpcSpawnEffectService = Place(RaidServices.SpawnEffects()),
            GameUI = Place(hud.Object.Add(new GameUI
            {
                Hud = hud.Object,
                InventoryButton = hud.InventoryButton,
                DeathRescuePortalView = Place(ResultScreens.RescuePortal()),
                ExtractionFailureWindow = Place(ResultScreens.Failure()),
                ExtractionSuccessWindow = Place(ResultScreens.Success()),
                PerkSelection = Place(PerkScreen.Build()),
                PrototypeInventory = Place(PrototypeInventoryScreen.Build()),
                PrototypeLegendaryImbue = Place(LegendaryImbueScreen.Build()),
                SkillHudView = hud.Skills,
                SkillSelectionView = Place(SkillScreens.Selection()),
                Tutorial = Place(TutorialScreen.Build()),
            })),
        };

        Place(DamageNumbers.Manager(camera));
        Place(AlertBanner.Build());
        Place(new GameEntry { PlayerPrefab = PlayerTemplate.Player }.OnNewObject());
        return new SceneLayout(scope, roots);

        // Adds the component's whole object, so call it once per object. A component that is only
        // referenced, and whose object is neither placed nor part of a placed one, would be
        // missing from the scene's roots.
        T Place<T>(T component) where T : Component
        {
            roots.Add(component.Object);
            return component;
        }
    }
}
