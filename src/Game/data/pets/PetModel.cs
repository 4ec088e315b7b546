namespace Roadhold.Data;

/// <summary>An owned pet: its stats, and the percentages by which it strengthens its hero.</summary>
public sealed class PetModel
{
    private const float BuffFactorPerRank = 1.5f;

    public CharacterModel characterModel = new();
    public PetDBModel petDBModel = new();

    // A pet whose kind has left the catalogue has neither ranks nor skills.
    private EvolutionLevel? Rank => characterModel.evolutionList.Count > 0 ? characterModel.GetEvolution() : null;

    public void CopyFromOther(PetModel other)
    {
        characterModel = other.characterModel.Copy();
        petDBModel = new PetDBModel();
        petDBModel.CopyFromOther(other.petDBModel);
    }

    public double GetPetDgm() => Rank?.DamageAt(characterModel.level) ?? 0;

    public float GetPetAtk() => Rank?.AtkRateAt(characterModel.level) ?? 0;

    /// <summary>Unlike the other stats, hit points count a step for the first level too.</summary>
    public double GetPetHP() => Rank?.BloodAt(characterModel.level + 1) ?? 0;

    public double GetPetCP() => Math.Round(GetPetDgm() * GetPetAtk(), MidpointRounding.ToEven);

    public float GetDamageBuff() => Buff(skill => skill.GetSkillDamageBulf());

    public float GetAtkBuff() => Buff(skill => skill.GetSkillRateBulf());

    public float GetArmorBuff() => Buff(skill => skill.GetSkillArmorBulf());

    public float GetHPBuff() => Buff(skill => skill.GetSkillBloodBulf());

    private float Buff(Func<SkillModel, float> read)
    {
        if (characterModel.skillList is not [var skill, ..])
            return 0;

        // All pets of a kind share the skill, so it takes this pet's level first.
        skill.level = petDBModel.level;
        return Math.Max(1, (petDBModel.evolutionLevel - 1) * BuffFactorPerRank) * read(skill);
    }
}
