using Fusora.Features.Missions;
using Fusora.Features.Wheel;
using Fusora.Lab.Driver;
using Fusora.Rewards.CashScreen;

namespace Fusora.Lab.Monkey;

// The actions themselves.
sealed partial class Monkey
{
    const float HalfWidth = Screen.Width / 2f / Screen.PixelsPerUnit, HalfHeight = Screen.Height / 2f / Screen.PixelsPerUnit;
    const int MostClosings = 12;
    const string SkipButton = "AdBreak/Skip";
    const double AdSeconds = 3.5;

    /// <summary>The buttons that end a panel without a close button: an error, a prize, the cash screen.</summary>
    static readonly string[] Answers = ["Cancel", "Ok", "Collect", WindfallMain.Back];

    const string WheelDialog = "WheelDialog", WheelPrize = "WheelDialog/Result", WheelOpener = "Features/Wheel";
    const string MissionDialog = "MissionDialog", MissionClaim = "MissionDialog/Claim", MissionOpener = "Features/Missions";

    /// <summary>How long a dialog may take to come to rest after its button is clicked.</summary>
    const double DialogSeconds = 1;

    /// <summary>Longer than a spin of the lucky wheel takes to end, or to be turned down by the service.</summary>
    const double WheelTurnSeconds = 10;

    /// <summary>The free spin, the one for a video, and the one for diamonds.</summary>
    static readonly string[] WheelSpins = ["WheelDialog/FreeSpin", "WheelDialog/Video", "WheelDialog/DiamondSpin"];

    static readonly string[] MissionTabs = ["MissionDialog/DailyTab", "MissionDialog/AchievementTab"];

    void Do(Act act)
    {
        game.FrameSeconds = GestureFrame;
        switch (act)
        {
            case Act.Button:
                int draw = luck.Next();
                Click(game.Run(() => MonkeyEyes.Clickable(draw)) ?? AnyPoint(), "button");
                break;
            case Act.Point:
                Click(AnyPoint(), "point");
                break;
            case Act.Tap:
                Click(Somewhere(game.Run(MonkeyEyes.Items)) ?? AnyPoint(), "item");
                break;
            case Act.Drag:
                Drag();
                break;
            case Act.Hold:
                Hold();
                break;
            case Act.Type:
                Type();
                break;
            case Act.Key:
                var key = luck.Next(4) switch { 0 => Key.Back, 1 => Key.Escape, 2 => Key.Enter, _ => Key.Backspace };
                Note($"key {key}");
                game.PressKey(key);
                break;
            case Act.Wheel:
                Wheel();
                break;
            case Act.Wait:
                Wait(luck.Next(20) == 0 ? luck.Next(30, 120) : luck.NextDouble() * 8);
                break;
            case Act.Pause:
                var away = Among(Absences);
                Note($"minimise for {away}");
                game.LeaveFor(away);
                break;
            case Act.Restart:
                Restart();
                break;
            case Act.ClockJump:
                JumpClock();
                break;
            case Act.Services:
                ToggleServices();
                break;
            case Act.CloseAll:
                CloseAll();
                break;
            case Act.Video:
                Video();
                break;
            case Act.LuckyWheel:
                PlayLuckyWheel();
                break;
            case Act.Missions:
                ClaimMission();
                break;
        }
    }

    void Click(Vector2 point, string what)
    {
        Note($"click {what} at {point}");
        game.Click(point);
    }

    /// <summary>Drags a car or box onto a slot, onto the sale area, or anywhere, in a few steps or in one.</summary>
    void Drag()
    {
        var from = Somewhere(game.Run(MonkeyEyes.Items)) ?? AnyPoint();
        var to = luck.Next(10) switch
        {
            < 7 => Somewhere(game.Run(MonkeyEyes.Slots)) ?? AnyPoint(),
            < 9 => game.SellArea,
            _ => AnyPoint(),
        };
        int steps = luck.Next(1, 5);
        Note($"drag from {from} to {to} in {steps}");
        game.Drag(from, to, steps);
    }

    /// <summary>Takes hold of something, and lets the world move on before letting go.</summary>
    void Hold()
    {
        var from = Somewhere(game.Run(MonkeyEyes.Items)) ?? AnyPoint();
        var to = Somewhere(game.Run(MonkeyEyes.Slots)) ?? AnyPoint();
        Note($"hold from {from} towards {to}");
        game.Press(from);
        game.MoveTo(Vector2.Lerp(from, to, (float)luck.NextDouble()));
        switch (luck.Next(40))
        {
            case < 5:
                game.LeaveFor(Among(Absences));
                break;
            case 5:
                Restart();
                return;
            case < 15:
                JumpClock();
                break;
            default:
                Wait(luck.NextDouble() * 5);
                break;
        }
        game.FrameSeconds = GestureFrame;
        game.Release(to);
    }

    void Type()
    {
        string text = Among(Typings);
        Note($"type \"{(text.Length > 20 ? text[..20] + "..." : text)}\"");
        game.Type(text);
    }

    void Wheel()
    {
        var point = AnyPoint();
        float notches = (float)(luck.NextDouble() * 10 - 5);
        Note($"wheel {notches:F1} at {point}");
        game.Runtime.Input.Move(point);
        game.Runtime.Input.Wheel(notches);
        game.Step();
    }

    void Wait(double seconds)
    {
        Note($"wait {seconds:F1} s");
        game.FrameSeconds = LongFrame;
        game.Wait(seconds);
    }

    void Restart()
    {
        var away = Away();
        bool kill = luck.Next(2) == 0;
        Note($"{(kill ? "kill" : "quit")} and come back after {away}");
        game.FrameSeconds = LongFrame;
        if (kill)
        {
            Kill(away);
            return;
        }
        Restarts++;
        game.Restart(away);
        Started();
    }

    TimeSpan Away() => luck.Next(3) == 0 ? TimeSpan.Zero : Among(Absences);

    /// <summary>The player sets the system clock, forwards or back.</summary>
    void JumpClock()
    {
        var jump = Among(Absences) * (luck.Next(3) == 0 ? -1 : 1);
        Note($"set the clock by {jump}");
        if (jump > TimeSpan.Zero)
            lastJump = (game.Runtime.Clock.Elapsed, jump);
        game.Host.Clock.Now += jump;
        game.Step();
    }

    /// <summary>Takes the back end down or brings it back, when the game has one.</summary>
    void ToggleServices()
    {
        if (game.Services == null)
            return;
        Note(areServicesDown ? "services return" : "services fail");
        if (areServicesDown)
            game.StartServices();
        else
            game.StopServices();
        areServicesDown = !areServicesDown;
    }

    /// <summary>
    /// Plays the lucky wheel, where most of the multiplied coins are won, as a player fond of it would: takes the prize
    /// that it shows, or else opens it and spins by whichever way is open, and half the time sees the spin to its end.
    /// </summary>
    void PlayLuckyWheel()
    {
        if (Reachable(WheelPrize) is { } shown)
        {
            Click(TestGame.CenterOf(shown), "the wheel's prize");
            return;
        }
        if (!Open(WheelDialog, WheelOpener, WheelSpins))
            return;
        var spins = WheelSpins.Select(Reachable).OfType<SceneObject>().ToArray();
        if (spins.Length == 0)
            return;
        Click(TestGame.CenterOf(Among(spins)), "a spin");
        if (luck.Next(2) != 0)
            return;

        // At the usual frame rate: the wheel turns by the frame. A spin that did not start, or whose prize the service
        // turned down, leaves the wheel idle.
        game.FrameSeconds = UsualFrame;
        for (double waited = 0; waited < WheelTurnSeconds && Reachable(WheelPrize) == null
            && game.Run(() => WheelLuckyManager.Instance.IsBusy); waited += game.FrameSeconds)
            game.Step();
        if (Reachable(WheelPrize) is { } prize)
            Click(TestGame.CenterOf(prize), "the wheel's prize");
    }

    /// <summary>Claims a mission that is ready, as a player who keeps an eye on them would, or else turns to a tab.</summary>
    void ClaimMission()
    {
        if (!Open(MissionDialog, MissionOpener, MissionTabs))
            return;
        var ready = game.FindAll(MissionClaim).Where(game.CanClick)
            .Where(claim => game.Run(() => claim.GetInParents<MissionItems>()?.IsCompletedMission == true))
            .ToArray();
        if (ready.Length > 0)
            Click(TestGame.CenterOf(Among(ready)), "a mission's claim");
        else if (MissionTabs.Select(Reachable).OfType<SceneObject>().ToArray() is { Length: > 0 } tabs)
            Click(TestGame.CenterOf(Among(tabs)), "a missions tab");
    }

    /// <summary>
    /// Opens a feature's dialog from its button on the board, first getting past whatever covers the board. A
    /// random hand seldom finds the button and then the dialog's own before some other gesture has closed it again.
    /// </summary>
    /// <returns>Whether the dialog shows: its button may still be locked.</returns>
    bool Open(string dialog, string opener, string[] inside)
    {
        if (game.IsShowing(dialog))
            return true;
        if (game.BoardIsCovered)
            CloseAll();
        if (Reachable(opener) is not { } button)
            return false;
        Click(TestGame.CenterOf(button), opener);
        for (double waited = 0; waited < DialogSeconds && !inside.Any(path => Reachable(path) != null); waited += game.FrameSeconds)
            game.Step();
        return game.IsShowing(dialog);
    }

    SceneObject? Reachable(string path) => game.FindAll(path).FirstOrDefault(game.CanClick);

    /// <summary>Skips the video that is playing, or sits through it.</summary>
    void Video()
    {
        if (!game.IsShowing(SkipButton))
        {
            Wait(1);
            return;
        }
        bool skip = luck.Next(2) == 0;
        Note(skip ? "skip the video" : "watch the video");
        if (skip)
            Skip();
        else
            Wait(AdSeconds);
    }

    /// <summary>Presses the skip button where it stands, once.</summary>
    void Skip()
    {
        if (game.TryFind(SkipButton) is { } skip && game.CanClick(skip))
            game.Click(TestGame.CenterOf(skip));
    }

    /// <summary>Gets past every dialog, tutorial step and tap-to-close panel, as a player in a hurry would.</summary>
    void CloseAll()
    {
        Note("close every dialog");
        for (int tries = 0; tries < MostClosings && game.BoardIsCovered; tries++)
        {
            if (game.IsShowing(SkipButton))
                Skip();
            else if ((game.WayOut ?? Answers.SelectMany(game.FindAll).FirstOrDefault(game.CanClick)) is { } wayOut)
                game.Click(TestGame.CenterOf(wayOut));
            else if (game.Runtime.Input.WidgetAt(Vector2.Zero) is Button)
                game.Click(Vector2.Zero);
            else
                game.PressKey(Key.Back);
            // At the usual frame rate: a spinning wheel turns by the frame.
            game.Wait(1);
        }
    }

    Vector2 AnyPoint() =>
        new((float)(luck.NextDouble() * 2 - 1) * HalfWidth, (float)(luck.NextDouble() * 2 - 1) * HalfHeight);

    Vector2? Somewhere(Vector2[] points) => points.Length == 0 ? null : Among(points);

    T Among<T>(IReadOnlyList<T> choices) => choices[luck.Next(choices.Count)];
}
