namespace Quellmark.Game.Battle;

public sealed partial class Battlelogic
{
    /// <summary>The battle's block of the save file: the floor to start on and the towers that stand on the map.</summary>
    public sealed class BattleData
    {
        private const int WordsPerTower = 3;

        public int layer { get; set; } = 1;

        /// <summary>Tower id, grid position and level of one tower after another.</summary>
        public List<int> dataList { get; } = [];

        /// <summary>The whole triples of <see cref="dataList"/>.</summary>
        public IEnumerable<(int Id, int Position, int Level)> Towers =>
            dataList
                .Chunk(WordsPerTower)
                .Where(words => words.Length == WordsPerTower)
                .Select(words => (words[0], words[1], words[2]));

        /// <summary>A new game: two arrow towers beside the first path, and two spike traps on it.</summary>
        public void Init()
        {
            layer = 1;
            dataList.Clear();
            dataList.AddRange([6, 405, 1, 6, 407, 1, 2, 506, 1, 2, 508, 1]);
        }

        public void Load(BinaryReader reader)
        {
            layer = reader.ReadInt32();
            var words = (long)reader.ReadInt32() * WordsPerTower;
            dataList.Clear();
            while (dataList.Count < words)
                dataList.Add(reader.ReadInt32());
        }
    }
}
