namespace Roadhold.Data;

/// <summary>The progress row of the idle mode.</summary>
public sealed class IdleDataModel : GamePlayDataModel
{
    private const float KilometresPerPoint = 20;
    private const float PointsExponent = 1.3f;
    private const float ShareAtBest = 0.935f;
    private const float LeastShare = 0.75f;

    /// <summary>The prestige resets so far.</summary>
    public int resetCount { get; set; }

    public void ResetLevel()
    {
        ResetProgress(0);
        resetCount = Saturating.Add(resetCount, 1);
    }

    /// <summary>The research points that a prestige would pay now: fewer when the run falls short of the best one.</summary>
    public float GetRP()
    {
        if (progress <= GameConstant.KM_RESET_REQUIRE)
            return 0;

        var points = MathF.Pow((progress - GameConstant.KM_RESET_REQUIRE) / KilometresPerPoint, PointsExponent) + 1;
        points *= Math.Clamp(progress * ShareAtBest / highestProgress, LeastShare, 1);
        return Percent.Raise(points, ReSearchSkillManager.GetInstance().GetHeroResearch(ReSearchSkillType.ReasearchPointPrestige));
    }
}
