using Fusora.Core.Singletons;
using Fusora.Game.Board;
using Fusora.Rewards.Client;

namespace Fusora.Rewards.CashScreen;

/// <summary>Opens and closes the cash-reward screen over the board.</summary>
public sealed class WindfallUI(WindfallMain WindfallMainRef) : Singleton<WindfallUI>
{
    Action? OnHideAction;

    /// <summary>Opens the games and locks the board, which <paramref name="onHideAction"/> has to unlock.</summary>
    public void Show(Action? onHideAction)
    {
        Show(onHideAction, WindfallEntrance.Default);
        GameManager.Instance.DisableTouch();
    }

    public void Show(Action? onHideAction, WindfallEntrance entrance)
    {
        OnHideAction = onHideAction;
        WindfallMainRef.entrance = entrance;
        WindfallMainRef.PushLayer(WindfallMain.LayerName, animate: false);
    }

    /// <summary>
    /// Signs the cash-reward client in again behind the loading dialog, with the board locked, and then runs
    /// <paramref name="onValid"/> or <paramref name="onFailed"/>.
    /// </summary>
    public void SignIn(Action onValid, Action onFailed)
    {
        GameManager.Instance.DisableTouch();
        WindfallMainRef.ShowLoadingDialog();
        WindfallManager.Instance.SignInAgain(
            () =>
            {
                WindfallMainRef.HideLoadingDialog();
                onValid();
            },
            () =>
            {
                WindfallMainRef.HideLoadingDialog();
                GameManager.Instance.EnableTouch();
                onFailed();
            });
    }

    public void ShowCashUI(Action? onHideAction) => Show(onHideAction, WindfallEntrance.Cash);

    public void ShowTokenUI(Action? onHideAction) => Show(onHideAction, WindfallEntrance.Token);

    public void ShowCashAndTokenUI(Action? onHideAction) => Show(onHideAction, WindfallEntrance.CashAndToken);

    public void ShowTokenAndCashUI(Action? onHideAction) => Show(onHideAction, WindfallEntrance.TokenAndCash);

    public void Hide()
    {
        var layers = WindfallMainRef.layerManager;
        layers.DismissDialogs();
        if (layers.IsCurrentLayer(WindfallMain.LayerName))
            layers.PopLayer();

        var onHide = OnHideAction;
        OnHideAction = null;
        onHide?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        WindfallMainRef.onClickBackButtonAction = Hide;
    }
}
