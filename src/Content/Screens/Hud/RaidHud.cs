/*
 * Assembles the whole raid HUD in its constructor and exposes the pieces that other code needs as
 * read-only properties. Those pieces are built first and then placed in one screen, together with
 * parts that stay private, such as the clock and the warnings. Each part carries its own view
 * component, so this class only builds and connects, and does nothing after construction. Ammo,
 * skills, waves and objectives come from their own builders.
 */
using Content.Screens.Extraction;
using Content.Screens.PrototypeItems;
using Game.Features.Extraction.Presentation;
using Game.Features.Gathering;
using Game.Features.Skills.Presentation;
using Game.Tools;
using Game.Tools.Joystick;
using Game.Views.HUD;
using InventorySystem.UI;

namespace Content.Screens.Hud;

/// <summary>What lies over the world during a raid, with the pieces that other views fly things to or open windows from.</summary>
internal sealed class RaidHud
{
    private const float ChipGap = 6;

    public RaidHud()
    {
        Coins = CoinCounter();
        // Each chip counts one item id in the keys container, and its colour is set here by hand,
        // so a new key needs its own entry.
        Keys = Row(KeyChip(2001, Palette.Danger), KeyChip(2002, Palette.Primary), KeyChip(2003, Palette.Text)).Gap(4).Widget;
        Insurance = HudCounter(Icons.Shield, Palette.Blue, out var insured).Size(94, 36)
            .With(new InsuranceHudView { CountText = insured }).Widget;
        var hostages = HudCounter(Icons.Hostage, Palette.Success, out var rescued).Size(94, 36)
            .With(new HostageHudView { CountText = rescued });
        Skills = SkillScreens.Strip();
        Stick = MovementStick();
        // A property cannot be passed as an out argument, hence the local.
        var bag = PrototypeInventoryScreen.InventoryButton(out var inventoryButton);
        InventoryButton = inventoryButton;

        // Children are drawn in this order. The low-health warning comes first so that its glow
        // stays beneath the stick, the counters and the rest.
        Object = Screen("HUD", SortOrders.Screen,
            LowHealthWarning(),
            Stick.Object,
            Column(Row(Coins.Object, Keys.Object).Gap(8), Row(hostages, Insurance.Object).Gap(ChipGap)).Gap(ChipGap)
                .Dock(Anchor.TopLeft),
            ObjectiveHud.Guidance(),
            WaveHud.Build(),
            Clock().Dock(Anchor.Top, 12),
            ExtractionCountdown(),
            Skills.Object,
            Row(AmmoHud.Build(), bag).Gap(12).Align(Anchor.Bottom).Dock(Anchor.BottomRight));
    }

    public SceneObject Object { get; }

    public SingleElementView Coins { get; }

    public Widget Keys { get; }

    public Widget Insurance { get; }

    public Button InventoryButton { get; }

    public SkillHudView Skills { get; }

    /// <summary>
    /// Typed as the base class, so callers do not depend on the stick being a fixed one.
    /// </summary>
    public JoystickInput Stick { get; }

    private static SingleElementView CoinCounter() => HudCounter(Icons.Coin, Palette.Primary, out var amount).FontSize(26)
        .Size(128, 42).Add(new SingleElementView { CountText = amount });

    /// <summary>
    /// Makes a key icon that is dim at zero and lit otherwise. The view writes the count into a
    /// label, and the skin reads that label each time it draws.
    /// </summary>
    private static SceneObject KeyChip(int itemId, Color color)
    {
        // The label is disabled because it only carries the number and is not meant to be seen. It
        // starts at "0", the exact text the skin compares with, so the chip is dim until a count
        // arrives.
        var count = new Label { Text = "0", Enabled = false };
        return Icon(Icons.Key, 42, color).Skinned(HudSkins.Possession(count)).WithChildren(Node("Count", count))
            .With(new InventoryContainerItemCountView
            {
                ContainerId = RuntimeContainers.ContainerKeys,
                ItemId = itemId,
                TextField = count,
            });
    }

    /// <summary>
    /// The component sits on the outer area and not on the hidden vignette, so hiding the glow does
    /// not switch off the code that brings it back.
    /// </summary>
    private static SceneObject LowHealthWarning() =>
        Area(Shape(HudSkins.Vignette, Palette.Danger).With(new Transition()).Hidden().As(out var vignette))
            .With(new LowHealthVignette { Vignette = vignette });

    /// <summary>
    /// The alarm lies under the digits and starts hidden. It is given to the view as an urgency
    /// object, and its skin does the throbbing by itself.
    /// </summary>
    private static SceneObject Clock() =>
        Stack(Shape(HudSkins.Alarm, Palette.Danger).Hidden().As(out var alarm), Heading(out var time).FontSize(36).Centered())
            .Skinned(Skins.Panel).Size(124, 60).With(new TimeLeftView { TimeLeftText = time, UrgencyObjects = [alarm] });

    private static SceneObject ExtractionCountdown()
    {
        var panel = Stack(Heading(out var text).FontSize(24).Centered()).Skinned(TintedSkins.Accent).Tint(Palette.Friendly)
            .Size(312, 44).Dock(Anchor.Top, 80).Eased().Hidden();
        // As with the low-health warning, the view lives on a wrapper that stays active while the
        // panel is hidden.
        return Area(panel).With(new ExtractionHudView { Panel = panel, TimeLeftText = text });
    }

    // The area that takes the press is larger than the base, so that a hasty hand still finds it.
    private static FixedJoystickInput MovementStick()
    {
        var knob = Shape(HudSkins.StickKnob).Size(52);
        var stickBase = Shape(HudSkins.StickBase).Size(124).WithChildren(knob);
        // The press area of 208 reaches (208 - 124) / 2 = 42 beyond the visible base on each side.
        // It is docked with no margin, so it runs right into the corner of the screen.
        return Area(stickBase).Named("Stick").Size(208).Dock(Anchor.BottomLeft, 0).Add(new FixedJoystickInput
        {
            Background = stickBase.Widget,
            Handle = knob.Widget,
            HandleRange = 0.7f,
            DeadZone = 0.12f,
        });
    }
}
