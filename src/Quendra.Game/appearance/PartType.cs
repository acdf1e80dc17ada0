namespace BaseSystem.AssetsHelper.Master;

/// <summary>The codes in the type column of the parts catalogue. Shields count as weapons.</summary>
public enum PartType { Hair, FaceHair, Cloth, Pants, Helmet, Armor, Weapon, Back, Eye }
