// The point is a texture coordinate, which runs down the picture. The texture is premultiplied.
const float Sharpening = -0.5;

void main()
{
    result = texture(picture, point, Sharpening) * premultiplied(color) * filled((point - 0.5) * vec2(2.0, -2.0) * halfSize);
}
