/*
 * Builds the buttons and tabs of the theme as scene objects, and hands the part that callers wire
 * up back through an out parameter. Clickable is the base of them all: it wraps a face in a root
 * that carries the Button and its ButtonFeel. StyledButton adds a painted skin and the standard
 * height, and the text, hero, coin and close buttons go through it. PriceButton and the tabs call
 * Clickable themselves, because they switch between two looks.
 */
using Core.UI.Tabs;
using Engine.Rendering;
using Vorlo.Extraction.Core.UI;

namespace Content.Theme;

public static class Buttons
{
    private const float ButtonHeight = 56;
    private const float IconButtonSide = 48;
    private const float ButtonIconSide = 26;
    /// <summary>
    /// The most a face is lightened. Hover runs from 0 to 1, so a face that has swelled by 2 of its
    /// 4 units is lightened by 0.07.
    /// </summary>
    private const float HoverLight = 0.14f;

    public static SceneObject PrimaryButton(string text, out Button button, Sprite? icon = null) =>
        TextButton(ButtonStyle.Primary, text, out button, icon);

    public static SceneObject SecondaryButton(string text, out Button button, Sprite? icon = null) =>
        TextButton(ButtonStyle.Secondary, text, out button, icon);

    /// <summary>The one large button that a screen leads to.</summary>
    public static SceneObject HeroButton(string text, out Button button, Sprite? icon = null)
    {
        // The label is built first so that its style can be replaced by the larger one, and the
        // height of 80 is set after StyledButton has set its own 56.
        var (style, label) = (ButtonStyle.Primary, Heading(text, ButtonStyle.Primary.Ink));
        label.Require<Label>().Style = TextStyles.Heading with { Size = 36, IsUpperCase = true };
        return StyledButton(style, out button, icon is null ? [label] : [Icon(icon, 46, style.Ink), label]).Height(80)
            .Named(text);
    }

    public static SceneObject CloseButton(out Button button) =>
        SquareButton(ButtonStyle.Danger, out button, Shape(TintedSkins.Cross)).Named("Close");

    /// <summary>A button around a row of any content. It turns grey while it is not interactable.</summary>
    public static SceneObject StyledButton(ButtonStyle style, out Button button, params ReadOnlySpan<SceneObject> content)
    {
        var face = ButtonFace(content);
        var root = Clickable(face, out button).Height(ButtonHeight);
        // A lambda cannot capture an out parameter, so the button is copied to a local for the
        // skin below. Require relies on Clickable having added the ButtonFeel.
        var (state, feel) = (button, root.Require<ButtonFeel>());
        // The style is chosen while painting, so the look follows Interactable without the button
        // being rebuilt.
        face.Skinned((brush, _) => (state.Interactable ? style : ButtonStyle.Unavailable).Paint(brush, feel.Hover * HoverLight));
        return root;
    }

    /// <summary>An action that costs or earns coins.</summary>
    public static SceneObject CoinButton(string text, out Button button, out Label amount)
    {
        var style = ButtonStyle.Primary;
        return StyledButton(style, out button,
            Heading(text, style.Ink), Icon(Icons.Coin, 24, style.Ink), Heading(out amount, style.Ink));
    }

    /// <summary>An action with a price, which looks grey while unavailable but can still be clicked.</summary>
    public static SceneObject PriceButton(string text, out AvailabilityButtonView view)
    {
        var style = ButtonStyle.Primary;
        // Both looks lie under one content row, and the whole stack is the face, so they swell and
        // sink together. Only the available look shows at first, and the price and its icon stay
        // hidden until they are shown through the view. The button's Interactable plays no part in
        // the look here.
        var root = Clickable(Stack(
            Shape((brush, _) => style.Paint(brush)).As(out Image available),
            Shape((brush, _) => ButtonStyle.Unavailable.Paint(brush)).As(out Image unavailable).Hidden(),
            ButtonFace(Heading(text, style.Ink), Icon(out var icon, ButtonIconSide, style.Ink).Hidden(),
                Heading(out var price, style.Ink).Hidden())),
            out var button);
        view = root.Add(new AvailabilityButtonView
        {
            Button = button,
            AvailableImage = available,
            UnavailableImage = unavailable,
            PriceText = price,
            PriceIcon = icon,
        });
        return root.Height(ButtonHeight).Named(text);
    }

    /// <summary>Makes any widget, a card or a slot say, a button that answers hover and press. Size the result.</summary>
    public static SceneObject Clickable(SceneObject face, out Button button)
    {
        button = new Button();
        // ButtonFeel scales the face and not the root, so the size set on the result is left
        // alone. Callers that know a better name replace this one.
        return Stack(face).Named(nameof(Button)).With(button, new ButtonFeel(button, face));
    }

    /// <summary>A sunken row of <see cref="Tab"/>s.</summary>
    public static SceneObject TabStrip(params ReadOnlySpan<SceneObject> tabs) =>
        Row(tabs).Gap(0).Padding(4).Skinned(Skins.Well).Height(52);

    /// <summary>A sunken column of <see cref="RailTab"/>s.</summary>
    public static SceneObject TabRail(params ReadOnlySpan<SceneObject> tabs) =>
        Column(tabs).Gap(4).Padding(4).Skinned(Skins.Well).Width(120);

    public static SceneObject Tab(string text, Sprite icon, out SelectableButton tab) =>
        Selectable(color => Row(Icon(icon, ButtonIconSide, color), Heading(text, color).FontSize(20)).Gap(8).Padding(22, 0),
            out tab).Named(text);

    public static SceneObject RailTab(string text, Sprite icon, out SelectableButton tab) =>
        Selectable(color => Column(Icon(icon, 50, color), Heading(text, color).FontSize(20).Centered()).Gap(8).Padding(8),
            out tab).Named(text);

    private static SceneObject Selectable(Func<Color, SceneObject> face, out SelectableButton tab)
    {
        // The face is built twice, since the two looks differ in colour and are separate objects.
        // The function passed in must therefore create new objects on each call. The selected copy
        // starts hidden, so a new tab looks unselected.
        var (selected, notSelected) =
            (face(Color.White).Centered().Skinned(Skins.SelectedTab).Hidden(), face(Palette.Muted).Centered());
        var root = Clickable(Stack(notSelected, selected), out var button).Flex();
        tab = root.Add(new SelectableButton { Button = button, Selected = selected, NotSelected = notSelected });
        return root;
    }

    private static SceneObject TextButton(ButtonStyle style, string text, out Button button, Sprite? icon)
    {
        var label = Heading(text, style.Ink).Centered();
        return StyledButton(style, out button, icon is null ? [label] : [Icon(icon, ButtonIconSide, style.Ink), label])
            .Named(text);
    }

    private static SceneObject SquareButton(ButtonStyle style, out Button button, SceneObject symbol)
    {
        const float Margin = 9;
        // The bottom margin is 9 + 5 = 14, which centres the symbol on the glossy face rather than
        // on the face and lip together.
        symbol.Fill(new Insets(Margin, Margin, Margin, Margin + ButtonStyle.LipHeight));
        return StyledButton(style, out button, symbol).Size(IconButtonSide);
    }

    /// <summary>
    /// The bottom padding equals the lip's height: in a button 56 high, the content is centred in
    /// the upper 51.
    /// </summary>
    private static SceneObject ButtonFace(params ReadOnlySpan<SceneObject> content) =>
        Row(content).Gap(8).Centered().Padding(new Insets(20, 0, 20, ButtonStyle.LipHeight));
}
