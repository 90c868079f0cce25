namespace Core.UI;

/// <summary>A window, popup or page. The tasks complete when it is hidden or shown.</summary>
public interface IUIView
{
    bool IsOpen { get; }

    Task Close();

    Task Open();
}
