namespace Quendra.Scripts.Scenes.Top.PlayerCreate.StyleEdit;

public partial class StyleEditView
{
    /// <summary>The name and the look that a player chooses for a character.</summary>
    public sealed class PlayerStyle
    {
        public string? Name { get; set; }
        public int BaseUnitId { get; set; }
        public int Hair { get; set; } = 1;
        public Color HairColor { get; set; } = PexaOrder.DefaultColor;
        public int Eye { get; set; } = PexaOrder.DefaultEye;
        public bool ShowHelm { get; set; } = true;

        /// <summary>Puts the body, hair and eyes on a look.</summary>
        public void CommitOrder(PexaOrder order)
        {
            order.hairColor = HairColor;
            order.hairId = Hair;
            order.eyeId = Eye;
            order.baseUnitId = BaseUnitId;
        }
    }
}
