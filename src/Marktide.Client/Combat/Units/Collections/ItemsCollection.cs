namespace Marktide.Client.Combat;

/// <summary>The item catalogue: which animations each unit shows in each state.</summary>
public sealed class ItemsCollection
{
    public List<ItemData> list = [];

    // The members below edit the catalogue for its authors; the game itself only reads it.
    public void AddNewItem() => list.Add(new ItemData { id = _GetUnusedId(), name = "New Item" });

    public int _GetUnusedId() => CollectionResource.DrawUnusedId(1000, 9998, list.Select(item => item.id));

    /// <param name="index">The entry's position, counted from 1.</param>
    public void RemoveItem(int index) => list.RemoveAt(index - 1);

    public sealed class ItemData
    {
        public int id;
        public string name = "";

        /// <summary>The resource path of a preview picture.</summary>
        public string? thumb;
        public int gridSize = 4;

        /// <summary>How far above its feet the unit ends on screen, at scale 1; bars are hung above this.</summary>
        public float height;
        public Configuration configuration = new();
        public List<int> idleSprites = [];
        public List<int> walkSprites = [];
        public List<int> attackSprites = [];
        public List<int> destroyedSprites = [];

        /// <summary>The ids of the animations that are drawn together, as layers, in a state.</summary>
        public List<int> GetSprites(Common.State state) =>
            state switch
            {
                Common.State.WALK => walkSprites,
                Common.State.ATTACK => attackSprites,
                Common.State.DESTROYED => destroyedSprites,
                _ => idleSprites,
            };

        public void AddSprite(SpriteCollection.SpriteData sprite, Common.State state)
        {
            if (!GetSprites(state).Contains(sprite.id))
                GetSprites(state).Add(sprite.id);
        }

        public void RemoveSprite(SpriteCollection.SpriteData sprite, Common.State state) =>
            GetSprites(state).Remove(sprite.id);
    }

    /// <summary>Notes for the catalogue's authors; a unit's statistics come from its card.</summary>
    public sealed class Configuration
    {
        public int cost;
        public float buildTime;
        public bool isTower;
        public bool isThrowableItem;
        public float speed;
        public float attackRange;
        public bool ignoreTroops;
        public float defenceRange;
        public float healthPoints;
        public float hitPoints;
        public float hitTime;
        public string? linkedParticleItem;
        public string? hitParticleItem;
        public string? attackSound;
    }
}
