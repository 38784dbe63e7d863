namespace RustbowlRally.Game;

public sealed partial class MainScreen
{
    SceneObject? mLimitedTimeOfferButton, limitedTimeOfferDialog;
    LTOMessageHandler? mLTOMessageHandler;

    /// <summary>The first call ever opens the offer's dialog unasked.</summary>
    /// <returns>Whether the offer is live.</returns>
    public bool ShowLimitedTimeOffer()
    {
        if (!PersistenceHelper.GetLimitedTimeOfferState())
            return false;
        if (StartOffer() is not { } offer)
            return false;
        if (PersistenceHelper.GetLimitedTimeOfferFirstState())
        {
            PersistenceHelper.SaveLimitedTimeOfferFirstState(false);
            offer.CreateDialog();
        }
        return true;
    }

    public void ShowLimitedTimeOfferButton()
    {
        if (!mLimitedTimeOfferButton.Exists() && PersistenceHelper.GetLimitedTimeOfferState())
            StartOffer();
        mLimitedTimeOfferButton.Show();
    }

    public LimitedTimeOfferDialog CreateLimitedTimeOfferButton()
    {
        if (mLimitedTimeOfferButton.Exists())
            return mLimitedTimeOfferButton.Require<LimitedTimeOfferDialog>();
        mLimitedTimeOfferButton = middle.AddWidget(PrefabSources.GetUILimitedTimeOfferButton()!);
        var offer = mLimitedTimeOfferButton.Require<LimitedTimeOfferDialog>();
        offer.SetMainScreen(this);
        offer.UpdateButton();
        middle.Require<StartDialog>().limitedTimeOffer = mLimitedTimeOfferButton;
        mLTOMessageHandler ??= new(this);
        return offer;
    }

    public void SetLimitedTimeOffer(SceneObject dialog) => Require<TarvoScreen>().AddDynamicDialog(limitedTimeOfferDialog = dialog);

    /// <summary>Takes the offer's button and dialog away: it has been bought, or has run out.</summary>
    public void CloseLimitedTimeOffer()
    {
        foreach (var part in (SceneObject?[])[limitedTimeOfferDialog, mLimitedTimeOfferButton])
        {
            part.Hide();
            part?.Destroy();
        }
        RemoveLimitedTimeOffer();
    }

    public void RemoveLimitedTimeOffer()
    {
        if (limitedTimeOfferDialog is not null)
            Require<TarvoScreen>().RemoveDynamicDialog(limitedTimeOfferDialog);
        middle.Require<StartDialog>().limitedTimeOffer = limitedTimeOfferDialog = mLimitedTimeOfferButton = null;
    }

    /// <summary>
    /// The first time that the offer is shown counting, wherever that is, fixes its start for good. A clock that has been set back to
    /// before that start ends it for good.
    /// </summary>
    LimitedTimeOfferDialog? StartOffer()
    {
        var saved = PersistenceHelper.GetLimitedTimeOfferDate();
        PersistenceHelper.SaveLimitedTimeOfferDate(saved);
        var start = SavedDate.Parse(saved)!.Value;
        if (start > App.Now)
        {
            PersistenceHelper.SaveLimitedTimeOfferState(false);
            return null;
        }
        var offer = CreateLimitedTimeOfferButton();
        offer.SetTime(start.AddMinutes(DocumentData.LimitedTimeOfferDuration));
        return offer;
    }
}
