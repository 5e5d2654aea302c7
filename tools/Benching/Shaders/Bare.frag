in vec4 vColor;

out vec4 pixel;

void main() {
    pixel = vec4(vColor.rgb * vColor.a, vColor.a);
}
