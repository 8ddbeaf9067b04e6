namespace Tarnoly.Workbench;

/// <summary>
/// A new player's first minutes, played as a player plays them: the opening is watched to its end, each tip of the
/// beginner's tutorial is followed where its finger points, and the sign-in reward is collected.
/// </summary>
public static class FirstStart
{
    /// <summary>Long enough for any one step, a guest's walk and meal included.</summary>
    const double StepTimeout = 120;

    /// <summary>The reading time of a tip before the player acts on it.</summary>
    const double ReadSeconds = 0.3;

    extension(Playthrough game)
    {
        public OpenSceneAnimation? Opening =>
            WindowMgr.instance?.showingWindowList.OfType<OpenSceneAnimation>().FirstOrDefault(w => !w.isRemoved);

        public TutorialBeginner? Beginner => GameTutorial.instance?.curTutorial as TutorialBeginner;

        public SevenSignInRewardWindow? SignInWindow =>
            WindowMgr.instance?.showingWindowList.OfType<SevenSignInRewardWindow>().FirstOrDefault(w => !w.isRemoved);

        /// <summary>The opening, the beginner's tutorial, and the sign-in.</summary>
        public void PlayFirstStart()
        {
            game.WatchOpening();
            game.PlayBeginnerTutorial();
            game.CollectSignIn();
        }

        public void WatchOpening() =>
            game.WaitUntil(() => game.Opening == null && game.Beginner != null, StepTimeout, "the opening's end");

        /// <summary>Follows the tips to the end; between two actions, the given action may do anything else.</summary>
        public void PlayBeginnerTutorial(Action? meanwhile = null)
        {
            while (game.Beginner is { } tutorial)
            {
                meanwhile?.Invoke();
                var step = tutorial.step;
                game.TakeTutorialStep(tutorial);
                if (game.Beginner == tutorial && tutorial.step == step)
                    game.Step();
            }
        }

        /// <summary>Follows the tips until the beginner's tutorial has reached the step, or has ended.</summary>
        public void PlayBeginnerTutorialUntil(int step)
        {
            while (game.Beginner is { } tutorial && tutorial.step < step)
            {
                game.TakeTutorialStep(tutorial);
                game.Step();
            }
        }

        /// <summary>Does what the tip on screen asks, if a tip is up; otherwise waits a step.</summary>
        public void TakeTutorialStep(TutorialBeginner tutorial)
        {
            var overlay = tutorial.gameTutorial;
            var tip = overlay.gameTutorialTips1;
            if (!tip.Node.ActiveInTree || tip.isPending)
                return;
            game.Wait(ReadSeconds);
            if (game.Beginner != tutorial || !tip.Node.ActiveInTree)
                return;
            if (overlay.clickEveryWhereLayer.ActiveInTree)
            {
                game.ClickAt(Stage.Size / 2);
                return;
            }
            var finger = overlay.topHardTutorialFingerAnimator;
            if (!finger.isShown)
                return;
            var point = game.FingerPoint(finger);
            var step = tutorial.step;
            if (step == 3)
            {
                // The grill cooks faster while it is held, so it is held until the dish is done.
                game.PressAt(point);
                game.WaitUntil(() => tutorial.step != step, StepTimeout, "the dish to be cooked");
                game.Release();
                return;
            }
            game.ClickAt(point);
        }

        /// <summary>Where the finger's tip touches the screen.</summary>
        public Vector2 FingerPoint(TutorialFinger finger) =>
            Camera.Seeing(finger.Node.EffectiveLayer)!.WorldToScreen(finger.Node.WorldPosition);

        /// <summary>
        /// Holds the arrivals until the guests of the first start have eaten and gone, for tests that want the
        /// restaurant to themselves.
        /// </summary>
        public void LetTheFirstGuestsLeave()
        {
            var facade = StoreSceneMgr.instance.GetAimSceneInner(1)!.facade!;
            var queue = facade.guestLineUpMgr!;
            queue.isGuestCreateEnable = false;
            game.WaitUntil(
                () => facade.guestMgr!.GetGuestCnt() == 0 && queue.curLineUpGuestNum == 0,
                StepTimeout * 3,
                "the first guests to leave"
            );
            queue.isGuestCreateEnable = true;
        }

        /// <summary>Closes the subscription offer of a welcome back, when it is up.</summary>
        public void CloseSubscriptionOffer()
        {
            if (SubscriptionWindow.instance is not { IsGone: false } offer)
                return;
            game.Click(offer.Node.Find("CloseButton")!);
            game.WaitUntil(() => offer.isRemoved, StepTimeout, "the offer to close");
            game.Wait(0.5);
        }

        /// <summary>Takes the offline earnings of a welcome back, when their window is up.</summary>
        public void AcceptOfflineEarnings()
        {
            if (OfflineEarningWindow.instance is not { IsGone: false } window)
                return;
            // Once it has opened, as a player waits for it to.
            game.Wait(0.6);
            game.Click("AcceptBtn");
            game.WaitUntil(() => window.isRemoved, StepTimeout, "the earnings to be paid");
            game.Wait(0.5);
        }

        /// <summary>Takes today's reward, when the sign-in window is up, and waits for it to close.</summary>
        public void CollectSignIn()
        {
            game.Step();
            if (game.SignInWindow is not { } window)
                return;
            game.Wait(0.5);
            game.Click("receiveButton");
            game.WaitUntil(() => window.isRemoved, StepTimeout, "the sign-in to close");
            game.WaitUntil(() => WindowMgr.instance!.noWindow, StepTimeout, "every window to close");
            // The window manager hears of its last window's end a step later.
            game.Wait(0.2);
        }
    }
}
