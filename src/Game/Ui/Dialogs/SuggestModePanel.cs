namespace PocketToys.Game.Ui.Dialogs;

/// <summary>Suggests the next game mode when a toy has run out.</summary>
public sealed class SuggestModePanel : Component
{
    public required NextModeButtonUI nextModeButtonUI;
    public required CloseSuggestModeButtonUI closeSuggestModeButtonUI;
    public required SceneObject container;

    public void Show(bool show) => container.SetActive(show);
}

/// <summary>A button whose job is handed to it each time its panel is shown.</summary>
public abstract class CallbackButtonUI(InterstitialPositionType? placement) : ButtonUI
{
    private Action? _callback;

    public void SetCallBackAction(Action? callback) => _callback = callback;

    protected override void OnButtonClick()
    {
        base.OnButtonClick();
        if (placement is { } position)
            AdRequests.ShowInterstitial(position);

        _callback?.Invoke();
    }
}

public sealed class NextModeButtonUI() : CallbackButtonUI(placement: null);

public sealed class CloseSuggestModeButtonUI() : CallbackButtonUI(InterstitialPositionType.Close_Mode);
