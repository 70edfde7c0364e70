namespace Harrowfield.Game.Menu.Widgets;

/// <summary>Offers a new player a walk through the menu, once.</summary>
public sealed class MenuTutorial : Behaviour
{
    public required Entity tutorialInfoPanel;
    public required Entity[] tutorialSequence;

    private int tutorialStep;

    public void StartTutorial(bool startTutorial)
    {
        tutorialInfoPanel.Hide();
        if (startTutorial)
        {
            ShowNextStep();
        }
    }

    /// <summary>After the last step, shows none.</summary>
    public void ShowNextStep() => tutorialSequence.ShowOnly(tutorialStep++);

    protected override void OnFirstRun() => FirstVisit.Show(StoredKeys.MenuTutorial, tutorialInfoPanel);
}
