namespace Fusora.Screens.Messages;

/// <summary>The way to show a toast from anywhere. In a scene without messages it does nothing.</summary>
public static class MessageManagerExtension
{
    public static void ShowMessage(this Component? caller, string text) =>
        MessageManager.InstanceAwake()?.ShowMessage(text);
}
