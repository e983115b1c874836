namespace Zarvo.Findgrid;

public sealed partial class WordBoard
{
    /// <summary>A place where a word fits: its direction, the row and column it starts at, and the letters it shares.</summary>
    public sealed class Solution(int dir, int Px, int Py, int crossing)
    {
        public int getDir() => dir;
        public int getPx() => Px;
        public int getPy() => Py;
        public int getCrossing() => crossing;
        public void setDir(int value) => dir = value;
        public void setPx(int value) => Px = value;
        public void setPy(int value) => Py = value;
    }
}
