using Fusora.Rewards.Collect;

namespace Fusora.Lab.Driver;

// The cash-reward screen.
public sealed partial class TestGame
{
    /// <summary>A campaign's player in a build that pays cash, with the local services.</summary>
    public static TestSetup CashRewards { get; } = new() { Options = new() { Campaign = true, CashRewards = true } };

    /// <summary>Plays on until the cash-reward client has finished its start-up.</summary>
    public TestGame AwaitCashClient()
    {
        WaitUntil(() => Run(WindfallHelper.IsWindfallValid));
        return this;
    }

    /// <summary>Opens the screen from the HUD, and plays on until it has stopped loading.</summary>
    public TestGame OpenCashScreen()
    {
        AwaitCashClient().Click("CashRewards");
        Wait(0.3);
        WaitUntil(() => !IsShowing("LoadingDialog"));
        return this;
    }

    /// <summary>Rubs to and fro over the scratch card, from its top down to a share of its height.</summary>
    public void Scratch(float share = 1)
    {
        const int Strokes = 8;

        WaitUntil(() => CanClick(Find("Cover")));
        var card = Find("Cover").Rect.WorldBounds.Inflate(-0.7f);
        Vector2 Corner(int stroke) =>
            new(stroke % 2 == 0 ? card.X : card.Max.X, card.Max.Y - card.Height * share * stroke / Strokes);

        Press(Corner(0));
        for (int stroke = 1; stroke <= Strokes; stroke++)
            MoveTo(Corner(stroke));
        Release(Corner(Strokes));
    }

    /// <summary>Waits for the reward dialog to appear and come to rest, and collects its prize.</summary>
    public void CollectPrize()
    {
        const double PopIn = 0.5;

        WaitUntil(() => IsShowing("RewardPanel"));
        Wait(PopIn);
        Click("RewardPanel/Collect");
    }

    /// <summary>Types into the four fields of the open withdraw form.</summary>
    public void FillWithdrawForm(string email = "ada@example.com")
    {
        (string Field, string Text)[] entries =
        [
            ("first_name_input", "Ada"), ("last_name_input", "Marlowe"),
            ("email_input", email), ("paypal_input", "pay@example.com"),
        ];
        foreach (var (field, text) in entries)
        {
            Click(field);
            Type(text);
        }
    }
}
