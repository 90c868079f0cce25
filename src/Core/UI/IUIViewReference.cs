/*
 * Opens and closes a view indirectly; the generic form also fetches a T, or null.
 */
namespace Core.UI;

public interface IUIViewReference
{
    Task Close();

    Task Open();
}

public interface IUIViewReference<T> : IUIViewReference
{
    Task<T?> GetAsync();
}
