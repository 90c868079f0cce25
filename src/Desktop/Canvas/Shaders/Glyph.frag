// The point is a coordinate in the glyph atlas, which holds coverage alone.
void main()
{
    result = premultiplied(color) * textureLod(picture, point, 0.0).r;
}
