/*
 * The saved state of the safe, compared and copied by value.
 */
namespace Tarnwick.Game;

sealed class SafeData : ISavedRecord<SafeData>
{
    public int[] Code = [];
    public int CodeLength;
    public bool IsOpen;

    public bool IsEqual(SafeData other) =>
        Code.SequenceEqual(other.Code) && CodeLength == other.CodeLength && IsOpen == other.IsOpen;

    /// <summary>
    /// The code's array is cloned, so later changes to one record do not reach the other.
    /// </summary>
    public void Copy(SafeData other) => (Code, CodeLength, IsOpen) = ([.. other.Code], other.CodeLength, other.IsOpen);
}
