namespace Lanternfall.Game.Screens.Characters;

/// <summary>What the screens ask about an owned character's growth.</summary>
static class CharacterGrowth
{
    public const int PointsPerHeartLevel = 100;

    extension(QZ_CharData character)
    {
        public QZ_CharacterDefine Define() => QZ_CharacterTable.Instance.GetCharDefine(character.ID);

        public QZ_CharPowerUpStep Step(int step) => QZ_CharPowerUpTable.Instance.GetPowerUpTable(character.ID).GetData(step);

        public QZ_CharPowerUpStep CurrentStep() => character.Step(character.powerUp);

        public bool IsOnAStep() => character.powerUp is >= 0 and <= QZ_Define.MAX_CHAR_POWER_UP;

        public bool WearsAllSix() => !character.equipSlot.Contains(0);

        /// <summary>The id of the figure that it shows.</summary>
        public int Look() => character.skinID > 0 ? character.skinID : character.ID;

        public int HeartLevel() => character.heart / PointsPerHeartLevel;

        /// <summary>The total experience at which a level begins; 0 beyond the end of its curve.</summary>
        public int ExpAt(int level) => QZ_CharacterExpTable.Live.GetExp(character.Define().expTableID, level);

        /// <summary>How far it is through its level; null when there is no next one.</summary>
        public float? LevelProgress()
        {
            var (start, end) = (character.ExpAt(character.level), character.ExpAt(character.level + 1));
            return start < end ? (float)(character.exp - start) / (end - start) : null;
        }

        /// <summary>A need of 0 means that its rarity cannot rise.</summary>
        public (int Held, int Needed) RarityShards() =>
            (Bag.Count(character.Define().shardID), QZ_SystemParameter.Instance.GetRareUpShardCount(character.rare));

        public bool CanRaiseRarity() => character.RarityShards() is (var held, > 0 and var needed) && held >= needed;

        public List<QZ_SkillTreeSkill> SkillTree() =>
            QZ_SkillTreeTable.Instance.GetSkillTreeTable(character.ID).skillList.FindAll(skill => skill.skillID != 0);

        public QZ_CharDramaDefine Stories() => QZ_CharDramaTable.Instance.Find(character.ID);

        /// <summary>Works out its power anew, and gives it its place among the owned characters.</summary>
        public void Rerank()
        {
            character.ValidateCombatPower();
            State.CharSorting(State.charSortType, force: true);
        }
    }
}
