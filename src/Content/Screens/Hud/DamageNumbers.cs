using ActionKit.Pools;
using Engine.Rendering;
using Game.Features.DamageDisplay.Presentation;

namespace Content.Screens.Hud;

internal static class DamageNumbers
{
    private static readonly Template<EnemyDamagePopupView> Normal = new("Damage", () => Build(Palette.Text, 24));
    private static readonly Template<EnemyDamagePopupView> Critical = new("Critical damage", () => Build(Palette.Primary, 42));

    public static EnemyDamagePopupViewManager Manager(Camera camera)
    {
        // More numbers than this at once could not be read, so the pools do not grow.
        var normal = Area().Add(new Pool { Template = Normal, Size = 96, CanGrow = false, Nested = true });
        var critical = Area().Add(new Pool { Template = Critical, Size = 32, CanGrow = false, Nested = true });
        return Screen("Damage numbers", SortOrders.DamageNumbers, normal.Object, critical.Object).As(out Canvas canvas)
            .Add(new EnemyDamagePopupViewManager
            {
                TargetCanvas = canvas,
                WorldCamera = camera,
                NormalDamagePooler = normal,
                CriticalDamagePooler = critical,
                WorldOffset = new Vector3(0, 2.7f, 0.7f),

                // Fast and wide, so that the numbers of a burst of fire clear each other.
                SpreadPixels = 42,
                RisePixels = 100,
            });
    }

    private static EnemyDamagePopupView Build(Color color, float size) =>
        Number(out var label, color).FontSize(size).Size(5 * size, 1.4f * size).Add(new EnemyDamagePopupView { Label = label });
}
