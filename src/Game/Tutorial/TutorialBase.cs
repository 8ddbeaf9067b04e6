namespace Ruzo.Scene.Home.Tutorial;

/// <summary>A tutorial that takes the overlay over while it runs, and takes itself off when it is done.</summary>
public abstract class TutorialBase : Component
{
    public GameTutorial gameTutorial = null!;

    public void StartTutorial(GameTutorial gameTutorial)
    {
        this.gameTutorial = gameTutorial;
        SelfStartTutorial();
    }

    protected abstract void SelfStartTutorial();

    protected void TutorialComplete()
    {
        gameTutorial.HardTutorialComplete();
        Detach();
    }
}
