namespace Desktop;

/// <summary>Breaks text for the player into lines, for whatever shows it without breaking it itself.</summary>
internal static class TextLines
{
    private const int LineLength = 70;

    /// <summary>Breaks the text into lines of about seventy characters, at spaces.</summary>
    public static List<string> Wrap(string text)
    {
        List<string> wrapped = [];
        foreach (var word in text.Split())
        {
            if (wrapped is [.., var last] && last.Length + word.Length < LineLength)
                wrapped[^1] = $"{last} {word}";
            else
                wrapped.Add(word);
        }

        return wrapped;
    }
}
