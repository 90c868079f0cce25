#version 330
// The inside of a large box, where no edge needs working out. Puts out premultiplied colour.
in vec4 color;

out vec4 result;

void main()
{
    result = vec4(color.rgb * color.a, color.a);
}
