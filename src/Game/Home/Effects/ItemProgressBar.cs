/*
 * Animates gained units into a bar whose steps each need their own amount. Init stops any earlier
 * run and starts the Fill routine, which adds one unit at a time and carries the rest into the
 * next step. Listeners hear of each filled step through onProgressFull, and of the end through
 * onProgressEnd and then the completion. AniState can hold the routine between two steps.
 */
namespace Ruzo.Scene.Home;

/// <summary>A stepped progress bar that fills piece by piece, moving on to the next step whenever one is full.</summary>
public sealed class ItemProgressBar : Component
{
    const float SETTLE = 0.05f;

    public Label progressValueText = null!;
    public Image foregroundImage = null!;
    public float aniTime = 1;
    public float minAniTime = 0.1f;
    public float pieceAniTime;
    public readonly NumberEvent onProgressFull = new();
    public readonly NumberEvent onProgressEnd = new();
    public bool aniState = true;

    Routine? stepping;
    Tween? filling;

    /// <summary>Whether the last step is full and the bar says so in words, which a language switch redraws.</summary>
    bool full;

    protected override void OnCreate() => Listen(LocalizationMgr.SWITCH_LANGUAGE_EVENT, ShowFull);

    public void Init(int curStep, int curNum, List<int>? stepConfigList, int getNum, float time, Action? complete)
    {
        time = Math.Max(time, minAniTime);
        aniTime = time;
        // The minimum bounds the whole run, not one unit: a time of 1 with 4 units gives 0.25
        // seconds each.
        pieceAniTime = getNum > 0 ? time / getNum : time;
        stepping?.Stop();
        // With nothing to fill the bar just hides; neither the events nor the completion run.
        if (stepConfigList == null || curStep >= stepConfigList.Count || getNum <= 0)
        {
            Hide();
            return;
        }
        Node.Active = true;
        stepping = Node.Run(Fill(curStep, curNum, stepConfigList, getNum, complete));
    }

    public void AniState(bool state) => aniState = state;

    public void Hide()
    {
        stepping?.Stop();
        Node.Active = false;
    }

    async Routine Fill(int curStep, int curNum, List<int> steps, int getNum, Action? complete)
    {
        var need = steps[curStep];
        ShowCount(curNum, need);
        foregroundImage.FillAmount = need > 0 ? (float)curNum / need : 1;
        while (getNum > 0)
        {
            getNum--;
            curNum++;
            ShowCount(curNum, need);
            filling?.Kill();
            filling = foregroundImage.FillTo((float)curNum / need, pieceAniTime, Ease.Linear);
            await Wait.Seconds(pieceAniTime);
            if (curNum < need)
                continue;
            // With steps 3 and 5, a start at 2 and 4 units gained, the first unit fills step 0,
            // listeners get 1, and the other three end at 3 / 5.
            curNum = 0;
            curStep++;
            onProgressFull.Invoke(curStep);
            if (curStep >= steps.Count)
            {
                // The last step is full: whatever remains has nowhere to go.
                full = true;
                ShowFull();
                await Wait.Seconds(SETTLE);
                break;
            }
            need = steps[curStep];
            ShowCount(0, need);
            filling?.Kill();
            foregroundImage.FillAmount = 0;
            // The hold is polled here only, so clearing aniState lets a step in progress run on
            // until it is full.
            while (!aniState)
                await Wait.Seconds(SETTLE);
        }
        await Wait.Seconds(SETTLE);
        onProgressEnd.Invoke(curNum);
        complete?.Invoke();
    }

    void ShowCount(int num, int need)
    {
        // A plain count clears the flag, so a later language switch leaves the numbers alone.
        full = false;
        progressValueText.Text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{num} / {need}");
    }

    void ShowFull()
    {
        if (full)
            progressValueText.Text = LocalizationMgr.INSTANCE.GetLocalizationText("common_max_level");
    }
}
