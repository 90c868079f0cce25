namespace Desktop;

/// <summary>Breaks text for the player into lines, for whatever shows it without breaking it itself.</summary>
internal static class TextLines
{
    /// <summary>Breaks the text into lines of about seventy characters, or the length given, at spaces.</summary>
    public static List<string> Wrap(string text, int lineLength = 70)
    {
        List<string> wrapped = [];
        foreach (var word in text.Split())
        {
            if (wrapped is [.., var last] && last.Length + word.Length < lineLength)
                wrapped[^1] = $"{last} {word}";
            else
                wrapped.Add(word);
        }

        return wrapped;
    }
}
