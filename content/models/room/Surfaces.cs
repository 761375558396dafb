namespace Cafe.Content;

/// <summary>Flat, unlined shapes with painted shading. Large surfaces are tiled from them, so no pixel is drawn twice.</summary>
public static class Surfaces
{
    extension(Model model)
    {
        /// <summary>An upright sheet that faces the camera and blends from its bottom to its top [2].</summary>
        public Part Sheet(float left, float right, float bottom, float top, float z, Color low, Color? high = null) => model.Quad(
            -Vector3.Forward, [new(left, bottom, z), new(right, bottom, z), new(left, top, z), new(right, top, z)],
            point => point.Y == bottom ? low : high ?? low);

        /// <summary>A level sheet that blends from its near edge to its far one [2].</summary>
        public Part Ground(float left, float right, float near, float far, float y, Color front, Color? back = null) =>
            model.Ground(left, right, near, far, y, point => point.Z == near ? front : back ?? front);

        /// <summary>A level sheet with a colour for each corner [2].</summary>
        public Part Ground(float left, float right, float near, float far, float y, Func<Vector3, Color> paint) =>
            model.Quad(Vector3.Up, [new(left, y, near), new(right, y, near), new(left, y, far), new(right, y, far)], paint);

        /// <summary>A level sheet seen from below, as a ceiling is, that blends from its near edge to its far one [2].</summary>
        public Part Overhead(float left, float right, float near, float far, float y, Color front, Color? back = null) => model.Quad(
            -Vector3.Up, [new(right, y, near), new(left, y, near), new(right, y, far), new(left, y, far)],
            point => point.Z == near ? front : back ?? front);

        /// <summary>A convex outline that faces the camera [its corners less 2].</summary>
        public Part Patch(Color color, params Vector2[] outline)
        {
            var mesh = new Mesh("Patch");
            mesh.Positions.AddRange(outline.Select(point => new Vector3(point, 0)));
            mesh.Normals.AddRange(outline.Select(_ => -Vector3.Forward));
            var clockwise = Vector2.Cross(outline[1] - outline[0], outline[2] - outline[0]) < 0;
            for (var i = 2; i < outline.Length; i++)
                mesh.AddTriangle(0, clockwise ? i - 1 : i, clockwise ? i : i - 1);
            return model.Add(mesh.Apply(), color).Plain();
        }

        /// <summary>Light that fades away from its centre, facing the camera [36].</summary>
        public Part Halo(float radius, Color color)
        {
            var mesh = MeshFactory.Lathe("Halo", [[new(radius, 0), new(0.45f * radius, 0), new(0, 0)]], 12);
            mesh.Colors.AddRange(mesh.Positions.Select(point => Color.White.WithAlpha(MathF.Pow(1 - point.Length() / radius, 2))));
            return model.Add(mesh, color).Facing().Of(Materials.Halo);
        }

        /// <summary>The shadow under something that hangs on a wall, from its lower edge down [2].</summary>
        public Part DropShadow(float width, float height = 0.16f) =>
            model.Sheet(-width / 2, width / 2, -height, 0.02f, -0.012f, Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.28f))
                .Of(Materials.Shade);

        private Part Quad(Vector3 normal, Vector3[] corners, Func<Vector3, Color> paint)
        {
            var mesh = new Mesh("Quad");
            mesh.Positions.AddRange(corners);
            mesh.Normals.AddRange(corners.Select(_ => normal));
            mesh.Colors.AddRange(corners.Select(paint));
            MeshFactory.AddGrid(mesh, 0, 2, 2);
            return model.Add(mesh.Apply(), Color.White).Plain();
        }
    }

    /// <summary>An uneven but repeatable share in 0..1, to vary boards and books without drawing on the game's random source.</summary>
    public static float Vary(int index, int salt = 0) => Maths.Repeat(index * 0.618f + index * index * 0.137f + salt * 0.377f, 1);
}
