namespace Ruzo.Scene.Home.Tutorial;

/// <summary>The screen-wide layer that turns a tap anywhere into the overlay's one event.</summary>
public sealed class GameTutorialEveryWhereInputLayer : Component
{
    protected override void OnCreate()
    {
        Node.CatchesPointer = true;
        var button = Node.GetOrAdd<Button>();
        button.Squashes = false;
        button.Clicked.AddListener(OnPointerClick);
    }

    public void OnPointerClick() => GameTutorial.instance?.OnEveryWhereLayerClick();
}
