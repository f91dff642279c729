namespace Zorvel;

/// <summary>The shuffle and combo messages over a local board, which every mode shows alike.</summary>
static class BoardMessages
{
    public static void Prepare(UIShuffleMessage shuffle, Label shuffleText, UIGameComboMessage? combo)
    {
        shuffleText.Text = KestavDataManager.ToLocalize("$strKey_Game_No_Puzzles");
        shuffle.SceneObject.SetActive(false);
        combo?.SceneObject.SetActive(false);
    }

    public static void ShowCombo(UIGameComboMessage? combo, int count)
    {
        if (combo == null)
            return;
        combo.SceneObject.SetActive(combo.SetInfo((MatchComboType)Math.Min(count, (int)MatchComboType.MCT_Super)));
    }
}
