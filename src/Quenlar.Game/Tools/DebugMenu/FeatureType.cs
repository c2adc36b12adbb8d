namespace Marketing;

/// <summary>A kind of debug menu entry.</summary>
public enum FeatureType
{
    None = 0,
    Toggle = 1,
    IntField = 2,
    FloatField = 3,
    StringField = 4,
    Enum = 5,
    Button = 6,
}
