namespace GymHub.Game.DressUp;

/// <summary>
/// A plain record that the save service can keep: it writes its own fields and reads them back, under a tag that
/// names its type. Only types that implement this can be stored, and a stored value is only ever read as the type
/// its tag names, so no stored text can make the game build an object of its choosing.
/// </summary>
public interface IStoredRecord<TSelf> where TSelf : IStoredRecord<TSelf>
{
    static abstract string TypeTag { get; }

    void Write(BinaryWriter writer);

    static abstract TSelf Read(BinaryReader reader);
}
