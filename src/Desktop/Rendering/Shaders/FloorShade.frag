// What the occlusion pass found: how much of the floor's colour is left, and how much of the sun arrives.
uniform sampler2D baked;

in vec4 maps;
out vec4 result;

void main()
{
    result = textureLod(baked, maps.xy, 0.0);
}
