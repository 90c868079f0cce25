namespace Vorlo.Core.Extensions;

public static class ArithmeticExtensions
{
    /// <summary>The sum, held at the ends of the 64-bit range instead of wrapping round.</summary>
    public static long AddSaturating(this long a, long b) => long.CreateSaturating((Int128)a + b);

    /// <inheritdoc cref="AddSaturating(long, long)"/>
    public static void AddSaturating(ref long value, long addend) => value = value.AddSaturating(addend);
}
