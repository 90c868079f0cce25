namespace Game.Features.PrototypeItems.Configs;

internal static class PrototypeIcons
{
    /// <summary>The resource path of an icon's large twin.</summary>
    public static string LargeKeyOf(string iconKey) => iconKey.Replace("NewDrop", "NewDrop512") + "_512";
}
