namespace Roadhold.Data;

/// <summary>The login gift of one day.</summary>
public sealed class DailyBonusModel
{
    public int day;
    public List<BonusItems> listBonusItem = [];
}
