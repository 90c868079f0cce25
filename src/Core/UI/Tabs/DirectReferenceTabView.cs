namespace Core.UI.Tabs;

/// <summary>The page of a tab.</summary>
public abstract class DirectReferenceTabView : Component, IUIView
{
    public abstract bool IsOpen { get; }

    public abstract Task Close();

    public abstract Task Open();
}
