namespace Engine.UI;

public static class WidgetAccess
{
    extension(SceneObject sceneObject)
    {
        /// <summary>The object's rectangle, which it gains when first asked.</summary>
        public Widget Widget => sceneObject.Get<Widget>() ?? Widget.AddTo(sceneObject);
    }

    extension(Component component)
    {
        /// <summary>The rectangle of the component's object.</summary>
        public Widget Widget => component.Object.Widget;
    }
}
