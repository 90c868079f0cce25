/*
 * Reads a floor plan drawn in characters into a LevelMap. Read first floods outwards from each
 * room letter, which finds the room's size and records in the floor dictionary which room every
 * cell belongs to. Walls, openings and marks are then read in further passes over the same cells,
 * and all three look up rooms in that dictionary, so the flooding must be finished before them.
 * Anything drawn wrongly stops the reading with a fault that names its cell.
 */
namespace Content.Levels.Maps;

/// <summary>Finds the walls, rooms and openings that a floor plan draws. The format is described in data/levels.</summary>
public sealed class LevelMapReader
{
    private const char Corner = '+';
    private const char TallWall = '=';
    private const char LowWall = '-';

    private readonly MapText text;
    /// <summary>
    /// Filled by Flood alone. A cell that is missing here is a wall, an opening or outside the
    /// rooms.
    /// </summary>
    private readonly Dictionary<Cell, MapRoom> floor = [];

    private LevelMapReader(MapText text) => this.text = text;

    /// <exception cref="InvalidDataException">Names the file, the row and what is wrong there.</exception>
    public static LevelMap Read(string file, string text) => new LevelMapReader(new MapText(file, text)).Read();

    private LevelMap Read()
    {
        List<MapRoom> rooms = [];
        foreach (var cell in text.Cells)
        {
            if (text.SymbolAt(cell) is Symbol.Room room)
                rooms.Add(Flood(room, cell));
        }

        // Rows run towards negative y, so the last row gives the minimum and the first the
        // maximum. A plan of 10 columns and 6 rows spans (0, -10) to (9, 0).
        var (min, max) = (new Vector2(0, text.Last.Center.Y), new Vector2(text.Last.Center.X, 0));
        return new LevelMap(text.Palette, min, max, [.. ReadWalls()], rooms, [.. ReadOpenings()], [.. ReadMarks()]);
    }

    private MapRoom Flood(Symbol.Room symbol, Cell letter)
    {
        // The letter's cell has been flooded from another room already, so no wall lies between
        // the two.
        if (floor.TryGetValue(letter, out var other))
            throw text.Fault(letter, $"no wall parts {symbol.Name} from {other.Symbol.Name}");

        HashSet<Cell> cells = [letter];
        for (var edge = new Queue<Cell>(cells); edge.TryDequeue(out var cell);)
        {
            // Walls and openings stop the flood, so it can leave the plan only through a gap in
            // them. This check also keeps it from spreading without end.
            if (!text.Contains(cell))
                throw text.Fault(letter, $"the walls of {symbol.Name} have a hole");

            foreach (var next in cell.Neighbours)
            {
                // Add returns false for a cell that was seen before, which puts each cell in the
                // queue just once.
                if (!text.IsWall(next) && text.SymbolAt(next) is not Symbol.Opening && cells.Add(next))
                    edge.Enqueue(next);
            }
        }

        var centers = cells.Select(cell => cell.Center).ToList();
        // One cell is added on every side to get from the outermost floor to the middle of the
        // walls: floor in columns 1 to 8 gives x from 0 to 9. A room that isn't a rectangle gets
        // its bounding box.
        var room = new MapRoom(symbol, centers.Aggregate(Vector2.Min) - Cell.Size, centers.Aggregate(Vector2.Max) + Cell.Size);
        foreach (var cell in cells)
            floor[cell] = room;
        return room;
    }

    private IEnumerable<MapWall> ReadWalls()
    {
        foreach (var cell in text.Cells)
        {
            // North is farther from the camera, so floor there would be covered by the wall.
            if (text[cell] == TallWall && floor.ContainsKey(cell.North))
                throw text.Fault(cell, $"a tall wall would hide the floor behind it; draw it with '{LowWall}'");
            if (text[cell] != Corner)
                continue;

            // Looks just east and south from a corner, so that a wall between two corners is found
            // once, from its western or northern end. Where an opening's letter follows the
            // corner, no wall is made.
            if (text[cell.East] is TallWall or LowWall or Corner)
                yield return new(cell.Center, NextCorner(cell, at => at.East).Center, IsLow: text[cell.East] == LowWall);
            // Two corners directly above each other make a low wall; one drawn with '|' is tall.
            if (text[cell.South] is '|' or Corner)
                yield return new(cell.Center, NextCorner(cell, at => at.South).Center, IsLow: text[cell.South] == Corner);
        }
    }

    /// <summary>
    /// Follows one kind of stroke to the next corner. Cells outside the plan read as spaces, so a
    /// line that runs off the edge fails here instead of looping on.
    /// </summary>
    private Cell NextCorner(Cell from, Func<Cell, Cell> step)
    {
        var cell = step(from);
        for (var stroke = text[cell]; text[cell] != Corner; cell = step(cell))
        {
            if (text[cell] != stroke)
                throw text.Fault(cell, $"a wall or an opening must end on '{Corner}'");
        }

        return cell;
    }

    /// <summary>
    /// An opening is a run of one letter between two corners. It is returned at its first cell,
    /// next to the corner; the cells after it are passed over because the one to the west or north
    /// has the same letter. Ids count from 1 in reading order, so inserting an opening renumbers
    /// those after it.
    /// </summary>
    private IEnumerable<MapOpening> ReadOpenings()
    {
        var id = 0;
        foreach (var cell in text.Cells)
        {
            if (text.SymbolAt(cell) is not Symbol.Opening symbol)
                continue;

            if (text[cell.West] == Corner)
                yield return Opening(++id, symbol, cell, cell.West, NextCorner(cell.West, at => at.East));
            else if (text[cell.North] == Corner)
                yield return Opening(++id, symbol, cell, cell.North, NextCorner(cell.North, at => at.South));
            else if (text[cell.West] != text[cell] && text[cell.North] != text[cell])
                throw text.Fault(cell, $"an opening must begin at '{Corner}'");
        }
    }

    private MapOpening Opening(int id, Symbol.Opening symbol, Cell cell, Cell from, Cell to)
    {
        var facesCamera = from.Row == to.Row;
        MapRoom?[] sides = facesCamera
            ? [RoomBeyond(cell, at => at.North), RoomBeyond(cell, at => at.South)]
            : [RoomBeyond(cell, at => at.East), RoomBeyond(cell, at => at.West)];
        // An exit may have a room on one side only; the missing side is dropped from the list
        // below.
        if (symbol is not Symbol.ExitDoor && sides.Contains(null))
            throw text.Fault(cell, "this opening leads nowhere");

        // Corners lie on the middle lines of the walls, so half a thickness is lost at either end.
        // For "+AAA+" the corners are 4 apart and the gap is 4 less one thickness.
        var gap = Vector2.Distance(from.Center, to.Center) - Walls.Thickness;
        return new(id, symbol, (from.Center + to.Center) / 2, gap, facesCamera ? 0 : 90, [.. sides.OfType<MapRoom>()]);
    }

    /// <summary>
    /// Steps across the opening's own cells until it meets something else, and gives null if that
    /// isn't floor.
    /// </summary>
    private MapRoom? RoomBeyond(Cell cell, Func<Cell, Cell> step) =>
        text.SymbolAt(cell) is Symbol.Opening ? RoomBeyond(step(cell), step) : floor.GetValueOrDefault(cell);

    private IEnumerable<MapMark> ReadMarks()
    {
        foreach (var cell in text.Cells)
        {
            var (symbol, room) = (text.SymbolAt(cell), floor.GetValueOrDefault(cell));
            // Scenery and paint may lie outside the rooms, in which case their mark has no room.
            if (symbol is Symbol.Piece && room is null)
                throw text.Fault(cell, $"'{text[cell]}' is in no room");
            if (symbol is Symbol.Piece or Symbol.Scenery or Symbol.Paint)
                yield return new MapMark(symbol, cell, room);
        }
    }
}
