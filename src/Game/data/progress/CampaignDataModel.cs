namespace Roadhold.Data;

/// <summary>The progress row of the campaign.</summary>
public sealed class CampaignDataModel : GamePlayDataModel
{
    public CampaignDataModel() => SetProgress(1);

    public void ResetLevel() => ResetProgress(1);
}
