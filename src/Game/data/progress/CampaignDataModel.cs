namespace Roadhold.Data;

/// <summary>The progress row of the campaign.</summary>
public sealed class CampaignDataModel : GamePlayDataModel
{
    public CampaignDataModel() => SetProgress(1);

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void ResetLevel() => ResetProgress(1);
}
