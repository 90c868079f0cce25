namespace ConfigAssembler;

public readonly record struct TableError(string File, int Line, string Reason)
{
    /// <summary>In the form that build tools and editors turn into a link.</summary>
    public override string ToString() => $"{File}({Line}): error CONFIG: {Reason}";
}
