namespace Roadhold.Pilot;

/// <summary>How the bot plays the road: how many prestiges, in sittings of what length, and how long it stays away between.</summary>
internal sealed record IdlePlan(int Runs, double MostHours, TimeSpan Sitting, TimeSpan Away, bool AutoTrial, bool Shots = false);

/// <summary>A run from kilometre 0 to the prestige, or to where the bot gave up.</summary>
internal sealed record IdleLap(int Run, int Km, TimeSpan Played, int Deaths, (int Km, TimeSpan Took) Longest, bool Prestiged)
{
    public override string ToString() =>
        $"run {Run}: {(Prestiged ? "prestige" : "gave up")} at km {Km} after {Played.TotalMinutes:0} minutes of play, "
        + $"{Deaths} deaths, the longest kilometre {Longest.Km} in {Longest.Took.TotalMinutes:0.0} minutes";
}

/// <summary>A row of the table, every ten kilometres.</summary>
internal sealed record IdleRow(int Run, int Km, TimeSpan Played, double Coins, string Levels, int Deaths, int Prestiges)
{
    public const string Heading = "run    km  minutes       coins  deaths  prestiges  line-up levels";

    public override string ToString() =>
        $"{Run,3}  {Km,4}  {Played.TotalMinutes,7:0}  {MPHelper.FormatGameMoney(Coins),10}  {Deaths,6}  {Prestiges,9}  {Levels}";
}
